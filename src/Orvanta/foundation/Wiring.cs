using System.Runtime.CompilerServices;

namespace orvanta;

/// <summary>The check of a collaborator that the scene's root hands a part once.</summary>
public static class Wiring
{
    /// <summary>The collaborator, or an <see cref="InvalidOperationException"/> naming it when the root did not wire it.</summary>
    public static T Required<T>(T? collaborator, object owner, [CallerArgumentExpression(nameof(collaborator))] string name = "")
        where T : class
    {
        ArgumentNullException.ThrowIfNull(owner);
        return Required(collaborator, owner.GetType().Name, name);
    }

    /// <summary>The collaborator, or an <see cref="InvalidOperationException"/> naming it and <paramref name="part"/>.</summary>
    public static T Required<T>(T? collaborator, string part, [CallerArgumentExpression(nameof(collaborator))] string name = "")
        where T : class =>
        collaborator ?? throw new InvalidOperationException($"{part} is not wired to its {name} ({typeof(T).Name}).");
}
