namespace orvanta;

/// <summary>The tutorial's steps: the first-start chain, the situations' tips and the first visit to Mars.</summary>
public static class TutorStep
{
    public const int FirstStart = 1;
    public const int Figures = 4;
    public const int EventsTab = 5;
    public const int Goal = 6;
    public const int Events = 15;
    public const int Satellite = 17;
    public const int Shield = 18;
    public const int Rocket = 19;
    public const int DamageRocket = 20;
    public const int Bunker = 21;
    public const int Bonus = 22;
    public const int Mars = 23;
    public const int Colonies = 24;
    public const int MarsEvents = 25;
    public const int MarsMode = 26;
    public const int Dome = 27;
}
