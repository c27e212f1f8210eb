/*
 * Sends payments through a RewardController and watches the icons it puts into the top bar's
 * reward container. The constructor builds the chain they need: a camera, a pool connected to the
 * top bar, and a controller connected to the bar and a planet. Icons count as flying while their
 * node is active, and a finished one stays in the container, inactive, to be used again. Times are
 * checked a few frames either side of the expected moment.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>Paid money and crystals fly from the planet to the top bar's counters as pooled icons, on game time.</summary>
public sealed class RewardFlightTests : HudFixture
{
    /// <summary>
    /// One frame at sixty a second, the margin used around the timed steps.
    /// </summary>
    private const double Frame = 1.0 / 60.0;

    private readonly ObjectsPool pool;
    private readonly RewardController rewards;

    public RewardFlightTests()
    {
        Node eye = Host.Runtime.CreateNode("camera");
        eye.LocalPosition = new Vector3(0f, 0f, 7.5f);
        eye.Add<Camera>();
        pool = Host.Runtime.CreateNode("pool").Add<ObjectsPool>();
        Top.Connect(pool);
        Screens.ShowScreen(Top);
        Top.Init();
        rewards = Host.Runtime.CreateNode("rewards").Add<RewardController>();
        rewards.Connect(Top, Host.Runtime.CreateNode("planet").Add<Planet3D>());
        rewards.Init(RewardIconTemplates.Attach(RewardConfigLoader.Load(Host.Runtime.Resources, Host.Log)), 0.5f, 1);
    }

    [Theory]
    [InlineData(RewardTypeEnum.Money)]
    [InlineData(RewardTypeEnum.HardMoney)]
    public void AnIconFliesFromThePlanetToItsCounterInHalfASecond(RewardTypeEnum kind)
    {
        rewards.GetReward(new RewardInfo(kind, 5, ItemsEnum.None));
        EffectFly icon = Assert.Single(Flying());
        Vector2 counter = Local(kind == RewardTypeEnum.Money ? Top.GetPosMoney() : Top.GetPosHardMoney());
        // No frame has run since the payment, so this is the icon's starting place.
        Assert.Equal(Local(rewards.PosPlanet), icon.Place);

        Host.RunSeconds(0.25);
        Vector2 halfway = icon.Place;
        // Half the time covers more than half the distance, so an even-paced flight would fail
        // here.
        Assert.True(Vector2.Distance(halfway, counter) < Vector2.Distance(Local(rewards.PosPlanet), counter) * 0.5f, $"At {halfway} a quarter second in.");
        // The extra frame lets the flight reach its end even if the steps add up to slightly less
        // than half a second.
        Host.RunSeconds(0.25 + Frame);

        Assert.Equal(counter, icon.Place);
        Assert.Same(Top.containerReward, icon.Node.Parent);
    }

    [Fact]
    public void TwoPaymentsInOneFrameFlyTwoIconsThatEachGoBackAfterOnePointFourSeconds()
    {
        rewards.CalculateRewardNewDay(1_000L);
        rewards.GetReward(new RewardInfo(RewardTypeEnum.Money, 10, ItemsEnum.None));
        EffectFly[] icons = Flying();
        Assert.Equal(2, icons.Length);
        Assert.NotSame(icons[0], icons[1]);

        // Checked at 1.4 seconds less two frames, then one frame past 1.4, which brackets the
        // moment of return.
        Host.RunSeconds(1.4 - (2 * Frame));
        Assert.Equal(icons, Flying());
        Host.RunSeconds(3 * Frame);
        Assert.Empty(Flying());

        // The next payments take the two icons out of the pool again rather than making new ones.
        rewards.PlayAnimationMoney();
        rewards.PlayAnimationMoney();
        // Compared as sets, because the order in which the pool hands icons out does not matter.
        Assert.Equal(icons.ToHashSet(), Flying().ToHashSet());
        // Children counts inactive icons too, so two means that no third was made.
        Assert.Equal(2, Top.containerReward.Children.Count);
    }

    [Fact]
    public void AnIconBurstsAtPointFourSecondsAndStartsWholeWhenItIsTakenOutAgain()
    {
        rewards.PlayAnimationHardMoney();
        EffectFly icon = Assert.Single(Flying());
        Animator animator = icon.animator!;

        // About 0.37 seconds in, the flying clip still plays; four frames later, at about 0.43, it
        // must have changed.
        Host.RunSeconds(0.4 - (2 * Frame));
        Assert.Equal(EffectFly.FlyClip, animator.CurrentClip);
        Host.RunSeconds(4 * Frame);
        Assert.NotEqual(EffectFly.FlyClip, animator.CurrentClip);
        Host.RunSeconds(0.5);
        Assert.True(icon.Node.Get<Image>()!.Color.A < 0.05f, "The burst icon is still to be seen.");

        // Brings the total to about 1.53 seconds, past the 1.4 at which the icon goes back to the
        // pool.
        Host.RunSeconds(0.6);
        rewards.PlayAnimationHardMoney();
        Assert.Same(icon, Assert.Single(Flying()));
        Host.RunFrames(2);
        Assert.Equal(EffectFly.FlyClip, animator.CurrentClip);
        // The burst left the image almost transparent, so taking the icon out again has to restore
        // its alpha.
        Assert.Equal(1f, icon.Node.Get<Image>()!.Color.A);
    }

    [Fact]
    public void TheIconsKeepGameTimeSoAStoppedGameHoldsThemInFlight()
    {
        rewards.PlayAnimationMoney();
        Host.Runtime.Time.TimeScale = 0f;
        // Two seconds is longer than an icon's whole 1.4, yet at time scale zero none of it
        // counts.
        Host.RunSeconds(2);
        EffectFly icon = Assert.Single(Flying());

        Host.Runtime.Time.TimeScale = 1f;
        Host.RunSeconds(1.5);
        Assert.False(icon.Node.ActiveSelf);
    }

    private EffectFly[] Flying() =>
        [.. Top.containerReward.Children.Where(child => child.ActiveSelf).Select(child => child.Get<EffectFly>()!)];

    /// <summary>
    /// Turns a screen position into the container's own coordinates, the ones Place is compared in.
    /// The depth is dropped.
    /// </summary>
    private Vector2 Local(Vector3 screen) => RectNode.Of(Top.containerReward).FromScreen(new Vector2(screen.X, screen.Y))!.Value;
}
