using Orvanta.Engine;

namespace orvanta;

/// <summary>The main component of an object that <see cref="ObjectsPool"/> hands out and takes back.</summary>
public interface IPoolObject
{
    /// <summary>True when the pool made the object: at the end of its flight it goes back rather than being destroyed.</summary>
    bool IsPooledObject { get; set; }

    /// <summary>The object is going back into the pool.</summary>
    void Deactivate();

    /// <summary>The object is handed out; <paramref name="template"/> is the one its pool entry was made from.</summary>
    void Activate(Template template);
}
