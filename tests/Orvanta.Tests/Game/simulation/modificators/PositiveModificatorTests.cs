/*
 * Checks the rules that spend production on protections against the harmful pressures. Creating a
 * rule loads its share and priority from the run's record, or seeds them on a blank one.
 * CalculateParameterMod then spends that share of production, Calculate derives a value such as
 * health from protection and pressure, and Prepare moves the share and priority and saves them.
 * The Kinds table gives the theories one way to reach the differently named fields of each kind,
 * so a test needs only the kind's name.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Simulation.Modificators;

public sealed class PositiveModificatorTests : ModificatorFixture
{
    // Set(day, protection, pressure); the army has no pressure: it is fed while births outrun deaths, so its
    // protection "behind" the pressure stands for an average population above 1.
    private sealed record Kind(
        Func<ModificatorConfig> Config,
        Func<VardeluneData, (bool IsSave, float Koef, float Priority)>? Record,
        Action<DataManager, float, float>? Save,
        Func<DayInfoParameters, float>? Protection,
        Action<DayInfoParameters, float, float> Set,
        Func<DayInfoParameters, float>? Derived);

    /// <summary>
    /// Keyed by the names in the InlineData and in the lists below. A null marks something the kind
    /// lacks: education and the army have no derived value, and intelligence has no record, no
    /// saving and no protection of its own. The theories call these delegates without a null check,
    /// so a name may only go into a theory whose delegates its entry fills in.
    /// </summary>
    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["Medicine"] = new(
            () => new MedicineModConfig(),
            run => (run.medicineData.isSave, run.medicineData.koefMod, run.medicineData.priorityMod),
            (store, koef, priority) => store.SetInfoMedicine(koef, priority),
            day => day.Medicine,
            (day, protection, pressure) => (day.Medicine, day.Disease) = (protection, pressure),
            day => day.Health),
        ["EnvironmentProtection"] = new(
            () => new EnvironmentProtectionModConfig(),
            run => (run.environmentProtectionDate.isSave, run.environmentProtectionDate.koefMod, run.environmentProtectionDate.priorityMod),
            (store, koef, priority) => store.SetInfoEnvironmentProtection(koef, priority),
            day => day.EnvironmentProtection,
            (day, protection, pressure) => (day.EnvironmentProtection, day.EnvironmentalDegradation) = (protection, pressure),
            day => day.Ecology),
        ["Genetics"] = new(
            () => new GeneticsModConfig(),
            run => (run.geneticsDate.isSave, run.geneticsDate.koefMod, run.geneticsDate.priorityMod),
            (store, koef, priority) => store.SetInfoGenetics(koef, priority),
            day => day.Genetics,
            (day, protection, pressure) => (day.Genetics, day.GeneticMutation) = (protection, pressure),
            day => day.GenePool),
        ["GeologicalProtection"] = new(
            () => new GeologicalProtectionModConfig(),
            run => (run.geologicalProtectionDate.isSave, run.geologicalProtectionDate.koefMod, run.geologicalProtectionDate.priorityMod),
            (store, koef, priority) => store.SetInfoGeologicalProtection(koef, priority),
            day => day.GeologicalProtection,
            (day, protection, pressure) => (day.GeologicalProtection, day.GeologicalActivity) = (protection, pressure),
            day => day.Seismicity),
        ["ZKF"] = new(
            () => new ZKFModConfig(),
            run => (run.zkfDate.isSave, run.zkfDate.koefMod, run.zkfDate.priorityMod),
            (store, koef, priority) => store.SetInfoZKF(koef, priority),
            day => day.ZKF,
            (day, protection, pressure) => (day.ZKF, day.ClimateDeterioration) = (protection, pressure),
            day => day.Climate),
        ["Education"] = new(
            () => new EducationModConfig(),
            run => (run.educationData.isSave, run.educationData.koefMod, run.educationData.priorityMod),
            (store, koef, priority) => store.SetInfoEducation(koef, priority),
            day => day.Education,
            (day, protection, pressure) => (day.Education, day.Degradation) = (protection, pressure),
            null),
        ["Army"] = new(
            () => new ArmyModConfig(),
            run => (run.armyDate.isSave, run.armyDate.koefMod, run.armyDate.priorityMod),
            (store, koef, priority) => store.SetInfoArmy(koef, priority),
            day => day.ArmyStrength,
            (day, protection, pressure) => day.AveragePopulation = pressure / protection,
            null),
        ["Intelligence"] = new(
            () => new IntelligenceModConfig(),
            null,
            null,
            null,
            (day, protection, pressure) => (day.Education, day.Degradation) = (protection, pressure),
            day => day.Intelligence),
    };

    public static TheoryData<string, float> Regulated => new()
    {
        { "Medicine", 21f },
        { "EnvironmentProtection", 21f },
        { "Genetics", 21f },
        { "GeologicalProtection", 21f },
        { "ZKF", 5f },
        { "Education", 1f },
        { "Army", 1f },
    };

    /// <summary>
    /// Intelligence is left out because it has no saved record to read or write.
    /// </summary>
    public static TheoryData<string> RegulatedKinds =>
        new(["Medicine", "EnvironmentProtection", "Genetics", "GeologicalProtection", "ZKF", "Education", "Army"]);

    /// <summary>
    /// Blank records make each rule seed its own start values, a share of 0.2 and a priority of
    /// 100. Tests of a resumed run overwrite them through the store before they create the rule.
    /// </summary>
    public PositiveModificatorTests()
    {
        Run.medicineData = new MedicineData();
        Run.environmentProtectionDate = new EnvironmentProtectionDate();
        Run.geneticsDate = new GeneticsDate();
        Run.geologicalProtectionDate = new GeologicalProtectionDate();
        Run.zkfDate = new ZKFDate();
        Run.educationData = new EducationData();
        Run.armyDate = new ArmyDate();
    }

    /// <summary>
    /// Protections start at 1, so growth shows as the result minus 1.
    /// </summary>
    private static DayInfoParameters Produced(float production) => new()
    {
        Production = production,
        Medicine = 1f,
        EnvironmentProtection = 1f,
        Genetics = 1f,
        GeologicalProtection = 1f,
        ZKF = 1f,
        Education = 1f,
        ArmyStrength = 1f,
    };

    // From 1 with the seeded share 0.2 of 100: 21 with gain 1, the climate 1 + 20 x 0.2, and 1 for the default gain 0.
    [Theory]
    [MemberData(nameof(Regulated))]
    public void ANewRunSeedsTheRecordAndSpendsTheShareOnTheProtection(string name, float grown)
    {
        Kind kind = Kinds[name];
        ModificatorParameter mod = kind.Config().CreateMod()!;
        DayInfoParameters day = Produced(100f);

        mod.CalculateParameterMod(day);

        // Creating the rule has already filled the record, and one day's spending leaves the share
        // and priority as they were.
        Assert.Equal((true, 0.2f, 100f), kind.Record!(Run));
        Assert.Equal(100f, mod.GetPriority(day));
        Assert.Equal((20f, grown), (day.ProductionUsed, kind.Protection!(day)));
    }

    [Theory]
    [MemberData(nameof(RegulatedKinds))]
    public void AResumedRunSpendsWithTheSavedFactor(string name)
    {
        Kind kind = Kinds[name];
        // Saving marks the record as used, so creating the rule keeps 0.5 and -7 instead of
        // seeding 0.2 and 100. Half of 100 is then spent, and the negative priority is returned
        // unchanged.
        kind.Save!(Store, 0.5f, -7f);
        ModificatorParameter mod = kind.Config().CreateMod()!;
        DayInfoParameters day = Produced(100f);

        mod.CalculateParameterMod(day);

        Assert.Equal((true, 0.5f, -7f), kind.Record!(Run));
        Assert.Equal((50f, -7f), (day.ProductionUsed, mod.GetPriority(day)));
    }

    [Theory]
    [MemberData(nameof(RegulatedKinds))]
    public void AProtectionBehindItsPressureGetsMoreAndOneAheadLess(string name)
    {
        Kind kind = Kinds[name];
        ModificatorParameter mod = kind.Config().CreateMod()!;
        var day = new DayInfoParameters();

        // Protection 50 against pressure 100 raises the share by 0.05, from 0.2 to 0.25. The
        // priority is already at its upper limit of 100 and stays there. For the army the same
        // call sets an average population of 100 / 50 = 2.
        kind.Set(day, 50f, 100f);
        mod.Prepare(day);
        Assert.Equal((true, 0.25f, 100f), kind.Record!(Run));

        // Two days ahead of the pressure take two steps down: the share goes 0.25, 0.20, 0.15 and
        // the priority 100, 99.95, 99.9.
        kind.Set(day, 100f, 50f);
        mod.Prepare(day);
        mod.Prepare(day);
        Assert.Equal((true, 0.15f, 99.9f), kind.Record!(Run), RoughlyEqual);

        // Equal values are neither behind nor ahead, so nothing moves.
        kind.Set(day, 80f, 80f);
        mod.Prepare(day);
        Assert.Equal((true, 0.15f, 99.9f), kind.Record!(Run), RoughlyEqual);
    }

    // The war raises the saved army priority during the day; the step comes first and the clamp after it.
    [Theory]
    [InlineData(0.2f, 100.03f, 2f, 0.25f, 100f)]
    [InlineData(0.2f, 100.03f, 0.5f, 0.15f, 99.98f)]
    [InlineData(0.2f, -100.5f, 0.5f, 0.15f, -100f)]
    [InlineData(0.02f, 50f, 0.5f, 0f, 49.95f)]
    [InlineData(0f, 50f, 0.5f, 0f, 49.95f)]
    [InlineData(0.2f, 50f, 1f, 0.2f, 50f)]
    public void TheArmyStepIsClampedAfterwards(float koef, float raised, float averagePopulation, float expectedKoef, float expectedPriority)
    {
        // The first save gives the rule a priority of 0 to load. The second, made after the rule
        // exists, changes only the record, so the expected results can come only from reading it
        // again.
        Store.SetInfoArmy(koef, 0f);
        ArmyMod army = Assert.IsType<ArmyMod>(new ArmyModConfig().CreateMod());
        Store.SetInfoArmy(koef, raised);

        // EffectEvents has to come before Prepare, as it brings the raised priority into the rule.
        // From 100.03 a step down gives 99.98; clamping first would give 99.95. The lower limits
        // show in the same way: -100.5 ends at -100, and a share of 0.02 ends at 0.
        army.EffectEvents();
        army.Prepare(new DayInfoParameters { AveragePopulation = averagePopulation });

        Assert.Equal(expectedKoef, Run.armyDate.koefMod, 1e-5f);
        Assert.Equal(expectedPriority, Run.armyDate.priorityMod, 1e-4f);
    }

    [Fact]
    public void AKindWithoutReloadKeepsItsOwnPriority()
    {
        GeneticsMod genetics = Assert.IsType<GeneticsMod>(new GeneticsModConfig().CreateMod());
        // Written after the rule was created with its seeded 100. Genetics does not take over a
        // priority changed in the record, so Prepare writes 100 over the 50.
        Store.SetInfoGenetics(0.2f, 50f);

        genetics.EffectEvents();
        // Equal protection and pressure rule out a step, so the priority saved is exactly the one
        // the rule held.
        genetics.Prepare(new DayInfoParameters { Genetics = 1f, GeneticMutation = 1f });

        Assert.Equal(100f, Run.geneticsDate.priorityMod);
    }

    // Production 100 shared by medicine, climate protection (gain scaled by its factor once more) and the army
    // (grows by its full share), in list order, the surplus last.
    [Theory]
    [InlineData(0.25f, 0.5f, 0.125f, 26f, 26f, 13.5f, 87.5f, 12.5f)]
    [InlineData(0.75f, 0.5f, 0.25f, 76f, 13.5f, 26f, 100f, 0f)]
    [InlineData(1f, 0.5f, 0.25f, 101f, 1f, 26f, 100f, 0f)]
    [InlineData(0f, 0f, 0f, 1f, 1f, 1f, 0f, 100f)]
    public void EarlierKindsSpendFirstAndTheSurplusIsWhatIsLeft(
        float medicineKoef, float zkfKoef, float armyKoef, float medicine, float zkf, float army, float used, float surplus)
    {
        // Shares are taken from the whole 100, not from what is left, but the total spent stops at
        // 100. In the second row medicine takes 75 and climate protection wants 50 but gets 25,
        // which its factor 0.5 turns into 12.5, so it ends at 13.5. The army then still grows by
        // 25, to 26, although nothing is left to spend.
        Store.SetInfoMedicine(medicineKoef, 0f);
        Store.SetInfoZKF(zkfKoef, 0f);
        Store.SetInfoArmy(armyKoef, 0f);
        // The order is part of the test: a rule sees only the production used by those before it.
        // The army gets a gain of 1 because its default of 0 would hide its growth.
        ModificatorParameter[] list =
        [
            new MedicineModConfig().CreateMod()!,
            new ZKFModConfig().CreateMod()!,
            new ArmyModConfig { koefArmy = 1f }.CreateMod()!,
            new ProductionSurplusModConfig().CreateMod()!,
        ];
        DayInfoParameters day = Produced(100f);

        foreach (ModificatorParameter mod in list)
        {
            mod.CalculateParameterMod(day);
        }

        Assert.Equal((medicine, zkf, army), (day.Medicine, day.ZKF, day.ArmyStrength));
        Assert.Equal((used, surplus), (day.ProductionUsed, day.ProductionSurplus));
    }

    /// <summary>
    /// The base is 100: protection 50 against pressure 100 gives 100 x 50 / 100 = 50. The result
    /// may pass the base, as 300 does, but does not fall below 1: 100 x 1 / 1000 would be 0.1 and
    /// comes out as 1.
    /// </summary>
    [Theory]
    [InlineData("Medicine", 50f, 100f, 50f)]
    [InlineData("EnvironmentProtection", 300f, 100f, 300f)]
    [InlineData("Genetics", 100f, 100f, 100f)]
    [InlineData("GeologicalProtection", 1f, 1000f, 1f)]
    [InlineData("ZKF", 25f, 100f, 25f)]
    [InlineData("Intelligence", 50f, 100f, 50f)]
    public void TheDerivedParameterIsTheBaseTimesTheRatio(string name, float protection, float pressure, float expected)
    {
        Kind kind = Kinds[name];
        ModificatorParameter mod = kind.Config().CreateMod()!;
        // The old values of 500 fit none of the expected results, so they show that the previous
        // value is replaced and not used as the base.
        var day = new DayInfoParameters { Health = 500f, Ecology = 500f, GenePool = 500f, Seismicity = 500f, Climate = 500f, Intelligence = 500f };
        kind.Set(day, protection, pressure);

        mod.Calculate(day);

        Assert.Equal(expected, kind.Derived!(day));
    }

    [Fact]
    public void PvpAndComfortDoNothing()
    {
        DayInfoParameters day = Produced(100f);
        // The whole serialized day is compared, so a change to any saved value by either rule
        // would show.
        string before = SavedJson.Serialize(day);

        foreach (ModificatorParameter mod in new[] { new PVPModConfig().CreateMod()!, new ComfortModConfig().CreateMod()! })
        {
            mod.Calculate(day);
            mod.CalculateParameterMod(day);
            mod.Prepare(day);
            Assert.Equal(0f, mod.GetPriority(day));
        }

        Assert.Equal(before, SavedJson.Serialize(day));
    }

    /// <summary>
    /// Repeated steps of 0.05 are not exact in float, so the share and priority get a small
    /// tolerance while the flag must match. The priority's tolerance is wider because floats near
    /// 100 lie further apart than those near 0.2.
    /// </summary>
    private static bool RoughlyEqual((bool, float, float) expected, (bool, float, float) actual) =>
        expected.Item1 == actual.Item1 && MathF.Abs(expected.Item2 - actual.Item2) < 1e-5f && MathF.Abs(expected.Item3 - actual.Item3) < 1e-4f;
}
