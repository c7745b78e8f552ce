/*
 * Routes sound through separate sources for music, one-shot effects, the scrape loop and the
 * current bike's engine. OnCreate registers the singleton, then restores the stored settings
 * through the same setters that change them later, so each setter updates field, store and sources
 * together. The engine belongs to the bike, so ChangeBike must run whenever another bike takes
 * over.
 */
namespace Pelorix.Game;

/// <summary>Plays the music, the effects and the bike's loops, and keeps the sound settings across launches.</summary>
public sealed class AudioControl : Component
{
    /// <summary>
    /// These are the keys of the stored settings: changing one loses what players have saved under
    /// it.
    /// </summary>
    private const string soundOnStr = "SoundOn";
    private const string musicOnStr = "MusicOn";
    private const string volumeStr = "volumeStr";

    public bool soundOn = true;
    public bool musicOn = true;
    public float volume = 1f;

    public required AudioSource musicSource;
    public required AudioSource fxSource;
    public required AudioSource scrapSource;
    public AudioSource? bikeAudio;

    public required AudioClip button;
    public required AudioClip unlock;
    public required AudioClip hit;
    public required AudioClip onCrash;
    public required AudioClip hurt;
    public required AudioClip cash;
    public required AudioClip coin;
    public required AudioClip[] combos;
    public required AudioClip[] stunt;

    public static AudioControl? Instance => Singleton<AudioControl>.Current;

    public void TurnMusic(bool isOn)
    {
        musicOn = isOn;
        Prefs.SetInt(musicOnStr, isOn ? 1 : 0);
        if (isOn)
        {
            musicSource.Play();
        }
        else
        {
            musicSource.Stop();
        }
    }

    public void TurnSound(bool isOn)
    {
        soundOn = isOn;
        Prefs.SetInt(soundOnStr, isOn ? 1 : 0);
        fxSource.Enabled = isOn;
        // Switching off cuts a running scrape, but switching on does not start one; that waits for
        // PlayScrap.
        scrapSource.Enabled &= isOn;
        // Without a ride there is no engine to switch; ChangeBike applies the setting to a bike
        // that comes later.
        if (GameManager.Instance is not null && MotoInstance.instance is not null)
        {
            SwitchEngineSound();
        }
    }

    public void SetVolume(float v)
    {
        volume = Maths.Clamp01(v);
        Prefs.SetFloat(volumeStr, volume);
        fxSource.Volume = scrapSource.Volume = musicSource.Volume = volume;
        bikeAudio?.Volume = volume;
    }

    /// <summary>Adopts the engine sound of the player's bike that has just become active.</summary>
    public void ChangeBike()
    {
        // With no bike this becomes null, and the switch below does nothing.
        bikeAudio = MotoInstance.instance?.bikeAudio;
        SwitchEngineSound();
    }

    /// <summary>
    /// With the sound off this leaves the source as it is, and repeated calls change nothing.
    /// </summary>
    public void PlayScrap() => scrapSource.Enabled |= soundOn;

    public void StopScrap() => scrapSource.Enabled = false;

    // With the sound off the effects' source is disabled, and plays nothing.
    public void PlayFx(AudioClip clip) => fxSource.PlayOneShot(clip);

    /// <summary>
    /// The clip's share is scaled by the volume setting: at 0.5, a hurt sound with a share of 1.5
    /// is played at 0.75.
    /// </summary>
    public void PlayFx(AudioClip clip, float perVol) => fxSource.PlayOneShot(clip, volume * perVol);

    public void PlayButton() => PlayFx(button);

    public void PlayUnlock() => PlayFx(unlock);

    public void PlayHit() => PlayFx(hit);

    public void PlayCrash() => PlayFx(onCrash);

    public void PlayCash() => PlayFx(cash);

    public void PlayCoin() => PlayFx(coin);

    public void PlayHalfHit() => PlayFx(hit, 0.5f);

    public void PlayHurt() => PlayFx(hurt, 1.5f);

    public void PlayStunt() => PlayFx(Rng.Pick(stunt));

    public void PlayCombo() => PlayFx(Rng.Pick(combos));

    protected override void OnCreate()
    {
        Singleton<AudioControl>.Current = this;
        Object.KeepAcrossScenes();
        // A setting never stored counts as on, and the setter writes it back at once.
        TurnMusic(Prefs.GetInt(musicOnStr, 1) == 1);
        TurnSound(Prefs.GetInt(soundOnStr, 1) == 1);
        SetVolume(Prefs.GetFloat(volumeStr, 1f));
        // A clip field added to this class must be listed here too, or it is not prepared at the
        // start.
        foreach (var clip in (AudioClip[])[button, unlock, hit, onCrash, hurt, cash, coin, .. combos, .. stunt])
        {
            clip.Prepare();
        }
    }

    private void SwitchEngineSound()
    {
        // The bike may have been destroyed since it was adopted, as a retry replaces it.
        if (bikeAudio.IfAlive() is { } engine)
        {
            engine.Object.Active = soundOn;
            engine.Play();
        }
    }
}
