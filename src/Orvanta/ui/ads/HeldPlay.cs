using Orvanta.Engine;

namespace orvanta;

/// <summary>Game time and sound stopped while an advert covers the game, and given back as they were.</summary>
internal sealed class HeldPlay
{
    private float effects;
    private float music;
    private bool held;

    public void Hold(Behaviour holder)
    {
        if (held)
        {
            return;
        }

        held = true;
        AudioMixer mixer = holder.Runtime.Mixer;
        (effects, music) = (mixer.EffectsVolume, mixer.MusicVolume);
        mixer.EffectsVolume = 0f;
        mixer.MusicVolume = 0f;
        TimeStop.Hold(holder);
    }

    public void Release(Behaviour holder)
    {
        if (!held)
        {
            return;
        }

        held = false;
        AudioMixer mixer = holder.Runtime.Mixer;
        mixer.EffectsVolume = effects;
        mixer.MusicVolume = music;
        TimeStop.Release(holder);
    }
}
