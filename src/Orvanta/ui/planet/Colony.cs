using System.Numerics;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>A colony marker on Mars: shown as the population grows, coloured by its dome, named by a floating label.</summary>
public sealed class Colony : Behaviour, IColonyTarget, IDomeListener, ILanguageListener
{
    public const string ColonyTag = IColonyTarget.ColonyTag;

    public NameColony NameColony;
    public Node? colonyTransform;
    public Node? nameTransform;
    public Label? nameText;
    public MeshRenderer? decorRenderer;

    /// <summary>The dome over the colony, shown while it stands.</summary>
    public Node? domeTransform;
    public Color defaultColor = Color.White;
    public Color domeColor = new(0.4f, 0.85f, 1f);
    public float disableDistance = 13f;

    private string keyName = string.Empty;
    private PlanetMars3D? planet;
    private bool registered;

    public string KeyName
    {
        get => keyName;
        set => keyName = value ?? string.Empty;
    }

    public PlanetMars3D? Planet => planet;

    public bool IsActivate { get; private set; }

    public bool IsActivateDome { get; private set; }

    private int DomeId => (int)NameColony - 1;

    public void Init(PlanetMars3D mars)
    {
        planet = mars;
        Deactivate();
        UpdateText();
        DataManager data = DataManager.Instance;
        data.AddDomeListener(this);
        data.AddLanguageListener(this);
        registered = true;
    }

    public void Activate()
    {
        colonyTransform?.SetActive(true);
        IsActivate = true;
        IsActivateDome = DataManager.Instance.GetDomeInfo(DomeId)?.isHealth ?? false;
        SetColor();
        UpdateLabel();
    }

    /// <summary>Shows the colony as a run starts it, before any dome, without reading the saved run.</summary>
    public void ActivateWithoutDome()
    {
        colonyTransform?.SetActive(true);
        IsActivate = true;
        IsActivateDome = false;
        SetColor();
        UpdateText();
        UpdateLabel();
    }

    public void Deactivate()
    {
        colonyTransform?.SetActive(false);
        IsActivate = false;
        IsActivateDome = false;
        SetColor();
        UpdateLabel();
    }

    public void SetColor()
    {
        Color colour = IsActivateDome ? domeColor : defaultColor;
        decorRenderer?.Material.Color = colour;
        nameText?.Color = colour;
        domeTransform?.SetActive(IsActivateDome);
    }

    /// <summary>A key the table lacks shows as it stands, so an unnamed colony is still told apart.</summary>
    public void UpdateText()
    {
        if (nameText is null)
        {
            return;
        }

        string text = DLocalizationManager.Instance.GetLocalText(keyName);
        nameText.Text = text.Length == 0 ? keyName : text;
    }

    public void Damage(float damageDome) => DataManager.Instance.DamageColony(DomeId, damageDome);

    public void OnDomeChange(int id, bool health)
    {
        if (id + 1 != (int)NameColony)
        {
            return;
        }

        IsActivateDome = health;
        SetColor();
    }

    public void OnDomeChangeHeath(int id, float health)
    {
    }

    public void OnDomeChangeProgress(int id, float value, int day)
    {
    }

    public void OnLanguageChange(TypeLanguageEnum newLanguage) => UpdateText();

    protected override void Update()
    {
        if (IsActivate)
        {
            UpdateLabel();
        }
    }

    protected override void OnDestroy()
    {
        nameText?.Node.SetActive(false);
        if (registered && DataManager.IsAwake)
        {
            DataManager.Instance.RemoveDomeListener(this);
            DataManager.Instance.RemoveLanguageListener(this);
        }
    }

    // The label is a canvas element apart from the marker, so it is hidden with the colony and when far from the camera.
    private void UpdateLabel()
    {
        if (nameText is null)
        {
            return;
        }

        bool show = IsActivate && nameTransform is not null && Camera.Main(Runtime) is { } camera
            && Vector3.Distance(camera.Node.Position, nameTransform.Position) <= disableDistance;
        if (nameText.Node.ActiveSelf != show)
        {
            nameText.Node.SetActive(show);
        }
    }
}
