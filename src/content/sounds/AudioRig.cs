/*
 * Assembles one object with separate sources for music, effects and scraping, plus the
 * AudioControl that holds them and the clips. The scrape source starts disabled and plays on
 * enable, so enabling it is what starts its loop.
 */
namespace Pelorix.Content;

/// <summary>The long-lived object that plays the music and the effects.</summary>
public static class AudioRig
{
    public static SceneObject Build()
    {
        var rig = new SceneObject("AudioControl");
        // The initialiser runs before the outer Add, so the three sources are attached to the rig
        // ahead of the control.
        rig.Add(new AudioControl
        {
            musicSource = rig.Add(new AudioSource { Clip = Music.Theme, Loop = true }),
            fxSource = rig.Add(new AudioSource()),
            scrapSource = rig.Add(new AudioSource
            {
                Clip = Sounds.Scrape,
                Loop = true,
                PlayOnEnable = true,
                PausesWithGame = true,
                Enabled = false,
            }),
            button = Sounds.Button,
            unlock = Sounds.Unlock,
            hit = Sounds.Hit,
            onCrash = Sounds.Crash,
            hurt = Sounds.Hurt,
            cash = Sounds.Cash,
            coin = Sounds.Coin,
            combos = Sounds.Combos,
            stunt = Sounds.Stunts,
        });
        return rig;
    }
}
