namespace orvanta;

/// <summary>How a tip speaks: a text bubble, or a character dialog with a typed text and a button.</summary>
public enum TipType
{
    OnlyText = 0,
    Dialog = 1,
}
