/*
 * Holds one object's tree links, local transform and cached activity, and works out world values
 * by walking up the parents on each read. A linked node sits in one sibling list, its parent's
 * children or its scene's roots, and Parent decides which. Changes to the active flag or the
 * parent end in RefreshActivity, which passes the new state down the tree and has the lifecycle
 * refresh the behaviours. Destroy only queues the node; Runtime.DestroyNow later tears down the
 * tree and calls MarkDestroyed on children before their parent.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>An object of the scene tree: a name, a tag, an active flag, a transform, children and behaviours.</summary>
public sealed class Node
{
    private readonly List<Node> children = [];
    private readonly List<Behaviour> behaviours = [];
    private bool activeSelf = true;
    /// <summary>
    /// Cached by RefreshActivity. It starts false and is first worked out when Runtime.CreateNode
    /// has linked the node.
    /// </summary>
    private bool activeInHierarchy;

    /// <summary>
    /// Puts the node in no sibling list; Runtime.CreateNode does that next.
    /// </summary>
    internal Node(Runtime runtime, string name, Scene scene)
    {
        Runtime = runtime;
        Name = name;
        Scene = scene;
    }

    public Runtime Runtime { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public Scene Scene { get; private set; }

    public Node? Parent { get; private set; }

    public ListView<Node> Children => new(children);

    public ListView<Behaviour> Behaviours => new(behaviours);

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeInHierarchy;

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Set by Runtime.Destroy so a node is queued once; until the queue is flushed the node keeps
    /// working as usual.
    /// </summary>
    internal bool IsDestroyPending { get; set; }

    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            // Vectors multiply from the left, so scale applies first, then rotation, then
            // translation, then the parent's matrix.
            Matrix4x4 local = Matrix4x4.CreateScale(LocalScale)
                * Matrix4x4.CreateFromQuaternion(LocalRotation)
                * Matrix4x4.CreateTranslation(LocalPosition);
            return Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    /// <summary>
    /// Under an unrotated parent at (10, 0, 0) with scale 2, local (1, 0, 0) reads as (12, 0, 0),
    /// and setting (12, 0, 0) stores (1, 0, 0).
    /// </summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.LocalToWorld);
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Inverse(Parent.LocalToWorld));
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Quaternion.Concatenate(LocalRotation, Parent.Rotation);
        // Concatenate applies its first argument first, so the getter turns by the local rotation
        // and then the parent's, and the setter undoes the parent's last.
        set => LocalRotation = Parent is null
            ? value
            : Quaternion.Concatenate(value, Quaternion.Inverse(Parent.Rotation));
    }

    /// <summary>
    /// Multiplies scales axis by axis and ignores rotation, so it is only approximate under a
    /// rotated parent with uneven scale.
    /// </summary>
    public Vector3 LossyScale => Parent is null ? LocalScale : LocalScale * Parent.LossyScale;

    /// <summary>The position of this node among its parent's children, or among its scene's roots.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            List<Node> siblings = Siblings;
            siblings.Remove(this);
            // Clamped after the removal: with three siblings, setting 5 gives 2, the last place.
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<Node> Siblings => Parent?.children ?? Scene.RootList;

    public void SetActive(bool active)
    {
        if (activeSelf == active)
        {
            return;
        }

        activeSelf = active;
        // Under an inactive parent this finds no change, so only the node's own flag is altered.
        RefreshActivity();
    }

    /// <summary>Moves the node under <paramref name="parent"/> (a root when null), by default keeping its place in the world.</summary>
    public void SetParent(Node? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent)
        {
            return;
        }

        // Starts at the new parent itself, so making a node its own child is refused too.
        for (Node? ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
            {
                throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant.");
            }
        }

        // World values are read before the links change, because they depend on the current
        // Parent.
        Vector3 position = Position;
        Quaternion rotation = Rotation;
        Vector3 scale = LossyScale;

        // Must come before Parent is set, since Siblings looks the list up through it.
        Siblings.Remove(this);
        Parent = parent;
        if (parent is null)
        {
            // A node that becomes a root stays in the scene it was in.
            Scene.RootList.Add(this);
        }
        else
        {
            parent.children.Add(this);
            MoveToScene(parent.Scene);
        }

        if (keepWorldPlace)
        {
            // The setters now convert through the new parent. For scale, a world 2 under a parent
            // of 4 becomes a local 0.5.
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : scale / parent.LossyScale;
        }

        RefreshActivity();
    }

    public T Add<T>()
        where T : Behaviour, new()
    {
        var behaviour = new T();
        // Attach comes first because the lifecycle reads the behaviour's node, and the list is
        // filled before Added so that an Awake run there can already find the behaviour with Get.
        behaviour.Attach(this);
        behaviours.Add(behaviour);
        Runtime.Lifecycle.Added(behaviour);
        return behaviour;
    }

    /// <summary>The first behaviour of this node that is a <typeparamref name="T"/> (a class or an interface).</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Behaviour behaviour in behaviours)
        {
            if (behaviour is T match && !behaviour.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public void GetAll<T>(List<T> results)
        where T : class
    {
        // Appends to the list without clearing it.
        foreach (Behaviour behaviour in behaviours)
        {
            if (behaviour is T match && !behaviour.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>The first <typeparamref name="T"/> on this node or below it, depth first; inactive nodes only when asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // Nothing below an inactive node is active, so the whole branch can be skipped.
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }

        T? own = Get<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (Node child in children)
        {
            T? found = child.GetInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Starts with this node itself and does not look at activity.
    /// </summary>
    public T? GetInParent<T>()
        where T : class
    {
        for (Node? node = this; node is not null; node = node.Parent)
        {
            T? found = node.Get<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A descendant by a path of names separated by '/'.</summary>
    public Node? Find(string path)
    {
        Node? current = this;
        foreach (string name in path.Split('/'))
        {
            // Each name is matched against direct children only, inactive ones included. The first
            // match is taken with no going back, so of two children named "a" only the first is
            // searched for "a/b".
            current = current.children.Find(child => child.Name == name);
            if (current is null)
            {
                return null;
            }
        }

        return current;
    }

    /// <summary>Destroys this node and everything under it at the end of the frame.</summary>
    public void Destroy() => Runtime.Destroy(this);

    public override string ToString() => Name;

    internal void AttachOnCreation(Node parent)
    {
        Parent = parent;
        parent.children.Add(this);
    }

    internal void RemoveBehaviour(Behaviour behaviour) => behaviours.Remove(behaviour);

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        activeInHierarchy = false;
        // Must run before Parent is cleared, or the node would be looked for among the scene's
        // roots.
        Siblings.Remove(this);
        Parent = null;
    }

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (Node child in children)
        {
            child.MoveToScene(scene);
        }
    }

    internal void RefreshActivity()
    {
        bool active = activeSelf && !IsDestroyed && (Parent?.activeInHierarchy ?? true);
        // Children depend on this node only through this value, so an unchanged value ends the
        // walk.
        if (active == activeInHierarchy)
        {
            return;
        }

        // Stored before the calls below, because Lifecycle.Refresh and the children read it.
        activeInHierarchy = active;
        // Copied because the callbacks may add behaviours to this node; the children are copied
        // for the same reason.
        foreach (Behaviour behaviour in behaviours.ToArray())
        {
            Runtime.Lifecycle.Refresh(behaviour);
        }

        foreach (Node child in children.ToArray())
        {
            child.RefreshActivity();
        }
    }

    /// <summary>
    /// A parent scaled to zero on an axis has no inverse; the identity then makes the Position
    /// setter store the world value as the local one.
    /// </summary>
    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;
}
