/*
 * Names the two kinds of theme a PolicyViewStyle can carry in typeStyle.
 */
namespace PolicyPopup;

public enum PolicyTypeStyleEnum
{
    Dark = 0,
    Light = 1,
}
