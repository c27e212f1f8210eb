namespace orvanta;

/// <summary>The manager's two channels.</summary>
internal enum AudioType
{
    Music = 0,
    Sound = 1,
}
