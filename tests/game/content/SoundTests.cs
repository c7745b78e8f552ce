/*
 * Tests sound at two levels. The clips are judged by their raw samples, without starting the game;
 * the rest launches a player and either listens to the mixer's Started event or looks at the
 * sources that AudioControl and the bike hold. Settings are changed through the stored volume,
 * through AudioControl or through the pause menu.
 */
namespace Pelorix.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_clip_is_audible_leaves_headroom_and_ends_where_it_began()
    {
        // Reflection finds the clips, so a new public field is covered without a change here. Each
        // must be static and hold a clip or an array of clips, or the read or the cast fails.
        var clips = new[] { typeof(Sounds), typeof(EngineSounds), typeof(Music) }
            .SelectMany(type => type.GetFields())
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]);

        Assert.All(clips, clip =>
        {
            var samples = clip.Samples.ToArray();
            // Peak, then effective loudness, then the step from the last sample back to the first,
            // which would click in a loop if it were large.
            Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.65f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.03f, 0.3f);
            Assert.InRange(samples[^1] - samples[0], -0.1f, 0.1f);
        });
    }

    /// <summary>
    /// The hurt sound plays at 0.75 of the volume: 0.5 gives 0.375. The 1.5 heard for a stored 7
    /// means that it was cut to 2, and −1 is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.375f)]
    [InlineData(7f, 1.5f)]
    [InlineData(-1f, 0f)]
    public void The_stored_volume_is_brought_into_range_and_scales_the_effects(float stored, float hurtVolume)
    {
        using var player = new Player().Launch(_ => Prefs.SetFloat("volumeStr", stored));
        List<float> heard = [];
        player.Runtime.Mixer.Started += (_, volume) => heard.Add(volume);

        AudioControl.Instance!.PlayHurt();

        Assert.Equal([hurtVolume], heard);
    }

    [Fact]
    public void Sound_and_music_stay_off_across_a_relaunch()
    {
        using var player = new Player().Launch();
        Assert.True(AudioControl.Instance!.musicSource.IsPlaying);
        AudioControl.Instance.TurnMusic(false);
        AudioControl.Instance.TurnSound(false);
        List<AudioClip> heard = [];

        // Listening begins inside the launch, so a sound made during start-up would be caught as
        // well.
        player.Launch(_ => Runtime.Current.Mixer.Started += (clip, _) => heard.Add(clip));
        AudioControl.Instance.PlayCash();
        AudioControl.Instance.PlayScrap();

        Assert.Empty(heard);
    }

    [Fact]
    public void Turning_the_sound_off_in_a_ride_stops_engine_and_scrape_and_on_brings_the_scrape_back_at_the_next_rail()
    {
        using var player = new Player().LaunchSeasoned();
        player.StartRide(GameMode.Career, ProvingGround.With(() => Obstacles.Rail(300)));
        var (audio, engine) = (AudioControl.Instance!, MotoInstance.instance!.bikeAudio);
        player.SetKey(Key.W, true);
        player.RunUntil(() => player.Bike.currentSpeed >= 18);
        player.SetKey(Key.D, true);
        player.RunUntil(() => audio.scrapSource.Enabled);

        SwitchSound();
        Assert.Equal((false, false), (engine.Object.Active, audio.scrapSource.Enabled));

        SwitchSound();
        // D is still held here, and the half second shows that the scrape stays off while the
        // engine runs again.
        player.Run(0.5);
        Assert.Equal((true, false), (engine.IsPlaying, audio.scrapSource.Enabled));

        player.SetKey(Key.D, false);
        player.SetKey(Key.A, true);
        // Steering away until the sparks are gone ends the contact, so the next touch counts as a
        // new one and must bring the scrape back.
        player.RunUntil(() => !MotoInstance.instance.spark.particle.Active, 3);
        player.SetKey(Key.A, false);
        player.SetKey(Key.D, true);
        player.RunUntil(() => audio.scrapSource.Enabled, 5);

        void SwitchSound()
        {
            player.Click("Pause");
            player.Click("Paused/Settings");
            player.Click("Sound/Switch");
            player.Click("Settings/Done");
        }
    }
}
