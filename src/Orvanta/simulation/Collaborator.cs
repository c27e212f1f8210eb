namespace orvanta;

/// <summary>The check behind every collaborator the composition root hands a part once.</summary>
internal static class Collaborator
{
    /// <summary>The collaborator, or an exception naming it and the part that lacks it.</summary>
    public static T Required<T>(T? collaborator, string part)
        where T : class =>
        collaborator ?? throw new InvalidOperationException($"{part} has no {typeof(T).Name}; connect it before Init.");
}
