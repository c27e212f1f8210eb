namespace Helpers;

/// <summary>A waiting call and the real time, in seconds since the app started, at which it is due.</summary>
internal readonly record struct InvokeItem(Invokable? Func, double Time);
