/*
 * Spawns a canvas whose 320 by 270 template carries a layout exporter, with the ad component that
 * Slot or Immersive asks for on the canvas itself.
 */
using static Pelorix.Outside.CardParts;

namespace Pelorix.Tests;

/// <summary>Opens a bare panel with one placement on it.</summary>
internal static class AdPanel
{
    public static SceneObject Slot(string name) => Panel(0, exporter => new NativeAdAdmob(name, exporter));

    public static SceneObject Immersive(string name, float left = 0) =>
        Panel(left, exporter => new ImmersiveAdNativeAdmob(name, exporter));

    private static SceneObject Panel(float left, Func<LayoutExporter, Component> placement)
    {
        var panel = Canvas("Panel", 0);
        // Evaluated from the inside out: the exporter must exist before the placement that
        // receives it.
        panel.Add(placement(panel.AddChild("Template").Add(Place(left, 0, 320, 270)).Object.Add(new LayoutExporter())));
        return Scenes.Spawn(panel);
    }
}
