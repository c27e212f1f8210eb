/*
 * Checks the easing curves behind Eases.Evaluate, which maps a progress t to an eased progress.
 * Known points pin the shape of the curves, while two further tests run over all values of the
 * Ease enum to check the exact ends and the range in between.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Tweens;

public sealed class EaseTests
{
    /// <summary>
    /// Built from the enum itself, so an ease added later is covered without editing the tests.
    /// </summary>
    public static TheoryData<Ease> AllEases => [.. Enum.GetValues<Ease>()];

    /// <summary>
    /// The numbers follow from the formulas: InOutQuad at 0.25 is 2 * 0.25² = 0.125, and OutExpo at
    /// 0.5 is 1 - 2^-5 = 0.96875.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14645f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.OutExpo, 0.1f, 0.5f)]
    [InlineData(Ease.InOutExpo, 0.5f, 0.5f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    public void EasesGiveTheirKnownValues(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), 0.0001f);

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtExactlyZeroAndEndsAtExactlyOne(Ease ease)
    {
        // No tolerance here: a bare 2^(10(t-1)) would give about 0.001 at t = 0, so exponential
        // eases need exact ends. Progress outside 0 to 1 is clamped.
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
        Assert.Equal(0f, Eases.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1.5f));
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void OnlyTheBackEasesLeaveTheUnitRange(Ease ease)
    {
        // Starting at the ends of the unit range means that only a sample outside it can move
        // either bound.
        float lowest = 0f, highest = 1f;
        for (int i = 1; i < 100; i++)
        {
            float value = Eases.Evaluate(ease, i / 100f);
            lowest = MathF.Min(lowest, value);
            highest = MathF.Max(highest, value);
        }

        // InBack dips below 0, OutBack rises above 1 and InOutBack does both. Comparing booleans
        // fails the test in both directions: a back ease that stays inside, or another ease that
        // leaves. The 0.01 margin absorbs rounding.
        bool overshoots = ease is Ease.OutBack or Ease.InOutBack;
        bool undershoots = ease is Ease.InBack or Ease.InOutBack;
        Assert.Equal(overshoots, highest > 1.01f);
        Assert.Equal(undershoots, lowest < -0.01f);
    }
}
