using Orvanta.Engine;

namespace orvanta;

/// <summary>A flying reward whose material shows the reward's icon.</summary>
public sealed class FlyReward : Behaviour
{
    public MaterialProperties? imageMaterial;
    public Sprite? icon;

    public void ChangeIcon()
    {
        if (imageMaterial is not null && icon is not null)
        {
            imageMaterial.MainTexture = icon.Texture;
        }
    }
}
