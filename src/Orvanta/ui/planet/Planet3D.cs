using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The turning planet in the middle of the scene: a tap brings a day, and it shows the defense's satellites, shield
/// bubble and rockets, and the catastrophes (see the planets' own views). Effects write only to the body's own
/// material copy. The game scene's root wires its collaborators; a part it needs and was not handed fails at first
/// use.
/// </summary>
public partial class Planet3D : Behaviour, IPlanetView, IEventViewListener, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IChangeStateGame
{
    public const string PlanetTag = IPlanetView.PlanetTag;
    public const string ShieldTag = IPlanetView.ShieldTag;

    private const float ShieldSeconds = 0.2f;
    private const float ShieldVolume = 0.5f;
    private const int BlockDaysPerHit = 15;

    public Node? planet;
    public float speedRotate = 1f;
    public Vector3 clickPos;
    public MaterialAsset? planetMaterial;
    public MeshRenderer? planetMeshRenderer;
    public Template? prefabSatellite;
    public Node? trajectories;
    public Node? shieldTransform;
    public Vector3 needShieldSize = Vector3.One;
    public AudioClip? showShieldClip;
    public Template? prefabRocketDefenseFly;
    public List<Node> pathRocketList = [];
    public AudioClip? buttonClickAudioClip;

    private readonly Dictionary<EventType, EventLevel> activeEvents = [];
    private readonly NamePlanet namePlanet;
    private Material? newMaterialPlanet;
    private List<SatelliteObject>? satelliteList;
    private int countSatellite;
    private List<RocketDefenseFly>? rocketList;
    private bool isShield;
    private bool isBunkerActivity;
    private Action? shieldLowered;

    public Planet3D()
        : this(NamePlanet.None)
    {
    }

    protected Planet3D(NamePlanet namePlanet) => this.namePlanet = namePlanet;

    /// <summary>The day clock a tap asks for a day; none in the menu scene, whose planet only turns.</summary>
    public TamblorController? DayClock { get; set; }

    /// <summary>The pool the defense rockets come from.</summary>
    public ObjectsPool? Pool { get; set; }

    /// <summary>The event launches that a rocket reaching the planet blocks; none in the sample scenes, which launch no events.</summary>
    public EventController? Events { get; set; }

    public ITipsListener? Tips { get; set; }

    /// <summary>The game screen's flare image, which a solar flare lights; none in scenes without the game screen.</summary>
    public Image? SolarFlareImage { get; set; }

    public IReadOnlyList<SatelliteObject> SatelliteList => satelliteList ?? [];

    public IReadOnlyList<RocketDefenseFly> RocketList => rocketList ?? [];

    public NamePlanet NamePlanet => namePlanet;

    public bool IsBlockRocket { get; set; }

    public bool IsBlockShield { get; set; }

    /// <summary>The body's own material copy, or none when the renderer holds no copy of the authored material.</summary>
    public Material? NewMaterialPlanet => newMaterialPlanet;

    public int CountSatellite => countSatellite;

    public bool IsShield => isShield;

    public bool IsBunkerActivity => isBunkerActivity;

    /// <summary>The kinds whose visual is shown, each with the level it was started with.</summary>
    public IReadOnlyDictionary<EventType, EventLevel> ActiveEvents => activeEvents;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (buttonClickAudioClip is not null)
        {
            SoundManager.PlaySound(buttonClickAudioClip);
        }

        // The day clock itself refuses taps outside the state Game.
        if (DayClock is { } clock && GameManager.Instance.CurrentStateGame != StateGameEnum.MainMenu)
        {
            clock.Click();
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => planet?.LocalPosition = clickPos;

    public virtual void OnPointerUp(PointerEvent pointer) => planet?.LocalPosition = Vector3.Zero;

    public virtual void OnChangeStateGame(StateGameEnum newState)
    {
    }

    /// <summary>The view's start in the game scene; the first planet's view has nothing to set up.</summary>
    public virtual void Init()
    {
    }

    public virtual void CreateNewMaterials()
    {
        GameManager.Instance.AddChangeStateListener(this);
        newMaterialPlanet = MaterialCopy.Of(planetMeshRenderer, planetMaterial);
        newMaterialPlanet?.SetFloat(PlanetShaders.BlendIce, 0f);
        newMaterialPlanet?.SetFloat(PlanetShaders.BlendLava, 0f);
    }

    public virtual void RotatePlanet()
    {
        if (planet is null)
        {
            return;
        }

        float radians = speedRotate * Time.DeltaTime * (MathF.PI / 180f);
        planet.LocalRotation = Quaternion.Normalize(Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Vector3.UnitY, radians), planet.LocalRotation));
    }

    public virtual void RotateSatellite()
    {
        if (satelliteList is null)
        {
            return;
        }

        foreach (SatelliteObject satellite in satelliteList)
        {
            satellite.Rotate();
        }
    }

    /// <summary>Shows <paramref name="count"/> satellites, reusing hidden ones before making new ones.</summary>
    public void CreateSatellite(int count)
    {
        DeleteSatellite();
        if (count <= 0)
        {
            countSatellite = count;
            return;
        }

        List<SatelliteObject> list = satelliteList!;
        for (int i = 0; i < count; i++)
        {
            if (!HasHidden(list))
            {
                if (MakeSatellite() is { } made)
                {
                    list.Add(made);
                }
            }
            else
            {
                list[i].Node.SetActive(true);
                list[i].ReInit();
            }
        }

        countSatellite = count;
        if (namePlanet == NamePlanet.Earth && list.Count > 0 && !DataManager.Instance.GetCurrentData.PlayerData.isFirstSatellite)
        {
            ShowTip(TutorStep.Satellite, TipPlace.Game);
        }
    }

    /// <summary>Hides every satellite; they are kept for the next <see cref="CreateSatellite"/>.</summary>
    public void DeleteSatellite()
    {
        satelliteList ??= [];
        foreach (SatelliteObject satellite in satelliteList)
        {
            satellite.Node.SetActive(false);
        }
    }

    public void StartShield()
    {
        if (isShield || IsBlockShield)
        {
            return;
        }

        isShield = true;
        if (shieldTransform is { } bubble)
        {
            // A later call stops the earlier chain, so only the last call's chain finishes.
            Runtime.Tweens.Kill(bubble);
            bubble.LocalScale = Vector3.Zero;
            bubble.SetActive(true);
            bubble.Scale(needShieldSize, ShieldSeconds);
        }

        ActivateSatellites(true);
        if (!DataManager.Instance.GetCurrentData.PlayerData.isFirstShield)
        {
            ShowTip(TutorStep.Shield, TipPlace.TopBar);
        }

        if (showShieldClip is not null)
        {
            SoundManager.PlaySound(showShieldClip, ShieldVolume);
        }
    }

    public void StopShield()
    {
        if (!isShield)
        {
            return;
        }

        isShield = false;
        if (shieldTransform is not { } bubble)
        {
            ActivateSatellites(false);
            return;
        }

        Runtime.Tweens.Kill(bubble);
        bubble.LocalScale = needShieldSize;
        bubble.Scale(Vector3.Zero, ShieldSeconds).OnComplete(shieldLowered ??= ShieldLowered);
    }

    /// <summary>A blocked shield falls at once; the next day's <see cref="StartShield"/> raises it once the block is lifted.</summary>
    public void BlockShield(bool isBlock)
    {
        IsBlockShield = isBlock;
        StopShield();
    }

    public void BlockRocket(bool isBlock) => IsBlockRocket = isBlock;

    /// <summary>Launches one defense rocket from the pool along the path; nothing while launches are blocked.</summary>
    public void StartRocket(float speedRocket)
    {
        if (IsBlockRocket || prefabRocketDefenseFly is null || pathRocketList.Count == 0)
        {
            return;
        }

        var positions = new List<Vector3>(pathRocketList.Count);
        foreach (Node point in pathRocketList)
        {
            positions.Add(point.Position);
        }

        Node? made = Wiring.Required(Pool, this).InstantiateFromPool(prefabRocketDefenseFly, positions[0], Quaternion.Identity, PoolType.DefenseRocket);
        if (made?.Get<RocketDefenseFly>() is not { } rocket)
        {
            return;
        }

        rocket.Planet = this;
        rocket.Init(speedRocket, positions);
    }

    public void AddRocket(RocketDefenseFly rocket)
    {
        rocketList ??= [];
        if (!rocketList.Contains(rocket))
        {
            rocketList.Add(rocket);
        }
    }

    public void EnterTargetZone(RocketDefenseFly rocket)
    {
        AddRocket(rocket);
        if (!DataManager.Instance.GetCurrentData.PlayerData.isFirstRocket)
        {
            ShowTip(TutorStep.Rocket, TipPlace.Game);
        }
    }

    public void RemoveRocket(RocketDefenseFly rocket)
    {
        rocketList ??= [];
        rocketList.Remove(rocket);
    }

    /// <summary>The rocket the gun should aim at, or none: then it aims at the planet.</summary>
    public Node? GetRocket() => rocketList is { Count: > 0 } ? rocketList[0].Node : null;

    /// <summary>A rocket that reached the planet blocks event launches for 15 more days.</summary>
    public void DestroyRocket(RocketDefenseFly rocket, bool isDamage)
    {
        if (!isDamage)
        {
            return;
        }

        Events?.StartBlockEvents(BlockDaysPerHit);
        if (!DataManager.Instance.GetCurrentData.PlayerData.isFirstDamageRocket)
        {
            ShowTip(TutorStep.DamageRocket, TipPlace.Events);
        }
    }

    public void ActivateBunker()
    {
        if (isBunkerActivity)
        {
            return;
        }

        isBunkerActivity = true;
        if (!DataManager.Instance.GetCurrentData.PlayerData.isFirstBunker)
        {
            ShowTip(TutorStep.Bunker, TipPlace.TopBar);
        }
    }

    public void DeactivateBunker() => isBunkerActivity = false;

    protected override void Awake()
    {
        CreateNewMaterials();
        satelliteList = [];
    }

    protected override void Update()
    {
        RotatePlanet();
        RotateSatellite();
    }

    protected override void OnDestroy()
    {
        if (GameManager.IsAwake)
        {
            GameManager.Instance.RemoveChangeStateListener(this);
        }
    }

    private static bool HasHidden(List<SatelliteObject> list)
    {
        foreach (SatelliteObject satellite in list)
        {
            if (!satellite.Node.ActiveSelf)
            {
                return true;
            }
        }

        return false;
    }

    private SatelliteObject? MakeSatellite()
    {
        if (prefabSatellite is null || trajectories is null)
        {
            return null;
        }

        SatelliteObject? satellite = Runtime.Instantiate(prefabSatellite, trajectories.Position, RandomRotation(), trajectories).Get<SatelliteObject>();
        satellite?.Init();
        return satellite;
    }

    // Uniform over all rotations, so the orbits spread evenly about the planet.
    private Quaternion RandomRotation()
    {
        IRandom random = Runtime.Random;
        float u1 = random.Value;
        float u2 = random.Range(0f, MathF.Tau);
        float u3 = random.Range(0f, MathF.Tau);
        float a = MathF.Sqrt(1f - u1);
        float b = MathF.Sqrt(u1);
        return Quaternion.Normalize(new Quaternion(a * MathF.Sin(u2), a * MathF.Cos(u2), b * MathF.Sin(u3), b * MathF.Cos(u3)));
    }

    private void ActivateSatellites(bool isActivate)
    {
        foreach (SatelliteObject satellite in SatelliteList)
        {
            satellite.Activate(isActivate);
        }
    }

    private void ShieldLowered()
    {
        ActivateSatellites(false);
        shieldTransform?.SetActive(false);
    }

    private void ShowTip(int step, TipPlace place) => Wiring.Required(Tips, this).ShowTip(step, place);
}
