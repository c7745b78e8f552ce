namespace Pelorix.Content;

/// <summary>What the title screen and the loading overlay have in common.</summary>
internal static class LoadingParts
{
    /// <summary>The ids of the riding tips.</summary>
    public static IReadOnlyList<string> Tips { get; } =
        ["tip_wheelie", "tip_brake", "tip_poses", "tip_flip", "tip_coins", "tip_police", "tip_garage", "tip_camera"];

    /// <summary>The ids of what the loading bar says it is doing.</summary>
    public static IReadOnlyList<string> Steps { get; } =
    [
        "loading_world", "loading_assets", "loading_map", "loading_characters", "loading_vehicles", "loading_traffic",
        "loading_environment", "loading_animations", "loading_audio", "loading_physics", "loading_systems",
        "loading_preparing", "loading_finalizing",
    ];

    /// <summary>
    /// A picture over the whole screen, on an evening sky that shows until the picture has been taken.
    /// </summary>
    public static UiImage Backdrop(SceneObject screen, Picture picture)
    {
        screen.Box("Sky", At.Fill(), Theme.Dusk).Gradient = Theme.Ink;
        return screen.Picture("Backdrop", At.Fill(), picture);
    }

    /// <summary>A bar along the foot of the screen, with a bike that rides its end on one wheel.</summary>
    public static SliderPro Bar(SceneObject screen)
    {
        screen.Box("Shade", At.BottomStrip(0, 260), Theme.Ink.WithAlpha(0)).Gradient = Theme.Ink.WithAlpha(0.95f);
        var fill = screen.Bar("Bar", At.BottomStrip(92, 22, 90), Tone.Primary);
        var handle = fill.Object.Node("Handle", At.Left(0, 0, 0, 0));
        handle.Icon(At.Centre(4, 36, 60, 60), Icons.Wheelie).Outline = new UiOutline(Theme.Ink, 2.5f);

        // Disabled, it still shows its value but does not follow the finger.
        return fill.Object.Add(new SliderPro { Fill = fill, Handle = handle.Require<UiRect>(), Enabled = false });
    }
}
