namespace Helpers;

/// <summary>A call that <see cref="Invoker"/> runs later.</summary>
public delegate void Invokable();
