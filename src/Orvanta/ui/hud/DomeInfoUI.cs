using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>One Mars colony's dome panel in the top bar, named after its colony; hidden until its dome is built.</summary>
public sealed class DomeInfoUI : Behaviour
{
    public Label? valueText;

    private string keyName = string.Empty;

    public bool IsInit { get; private set; }

    /// <summary>The colony's position in the Mars view's list.</summary>
    public int Id { get; private set; }

    public void Init(int id, string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        IsInit = true;
        Id = id;
        keyName = name;
        SetLocalization();
    }

    public void Enable(bool isEnable) => Node.SetActive(isEnable);

    /// <summary>Names the panel anew in the player's language; nothing before <see cref="Init"/>.</summary>
    public void SetLocalization()
    {
        if (IsInit)
        {
            valueText?.Text = DLocalizationManager.Instance.GetLocalText(keyName);
        }
    }
}
