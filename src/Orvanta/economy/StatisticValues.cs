/*
 * Numbers the counters explicitly from 0 to 27 without gaps, so reordering lines changes no value,
 * while renaming a member changes its settings key.
 */
namespace orvanta;

/// <summary>The achievement counters; each member's name is also its settings key.</summary>
public enum StatisticValues
{
    KillPeople10000000ToDay10 = 0,
    KillPeople20000000ToDay10 = 1,
    KillPeople30000000ToDay10 = 2,
    KillPeople50000000ToDay10 = 3,
    KillPeople100000000ToDay10 = 4,
    StartEventN = 5,
    WinHardN = 6,
    WinN = 7,
    ShootN = 8,
    LoseEastN = 9,
    UpgradeFullAllMod = 10,
    UpgradeFullAllEvent = 11,
    WinHardToDay = 12,
    /// <summary>
    /// In each difficulty's group the number rises as the day falls: here 10000 is 13 and 2000 is
    /// 17.
    /// </summary>
    WinEasyTo10000Day = 13,
    WinEasyTo8000Day = 14,
    WinEasyTo6000Day = 15,
    WinEasyTo4000Day = 16,
    WinEasyTo2000Day = 17,
    WinNormalTo10000Day = 18,
    WinNormalTo8000Day = 19,
    WinNormalTo6000Day = 20,
    WinNormalTo4000Day = 21,
    WinNormalTo2000Day = 22,
    WinHardTo10000Day = 23,
    WinHardTo8000Day = 24,
    WinHardTo6000Day = 25,
    WinHardTo4000Day = 26,
    WinHardTo2000Day = 27,
}
