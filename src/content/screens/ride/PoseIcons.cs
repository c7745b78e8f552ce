/*
 * Composes the pose icons from path strings on a common grid, once per run. Each entry of All
 * sorts the limbs into those that hold on and those that fly free. Rider and OnSaddle add the bike
 * and body for a lower or a raised rider, and both end in Icon, which turns the parts into three
 * layers.
 */
namespace Pelorix.Content;

/// <summary>
/// The six poses as pictograms: a rider seen from behind, with the limbs that leave the bike in gold.
/// </summary>
internal static class PoseIcons
{
    /// <summary>
    /// The space at the end of a limb lets limbs be joined with a plain +, as in "7.4 12.2 M 11.2
    /// 13.4"; Icon trims the last one.
    /// </summary>
    private const string LeftArm = "M 10.6 8.2 8 10 7.4 12.2 ";
    private const string RightArm = "M 13.4 8.2 16 10 16.6 12.2 ";
    private const string LeftLeg = "M 11.2 13.4 8.8 15.8 9.2 19.4 ";
    private const string RightLeg = "M 12.8 13.4 15.2 15.8 14.8 19.4 ";
    private const string LeftArmUp = "M 10.6 8.2 7.4 6.2 5.8 2.8 ";
    private const string RightArmUp = "M 13.4 8.2 16.6 6.2 18.2 2.8 ";
    private const string LeftLegOut = "M 11.2 13.4 7 15 2.2 14.6 ";
    private const string ArmsFromAbove = "M 10.4 6.4 7 9 5.8 13.4 M 13.6 6.4 17 9 18.2 13.4 ";
    private const string LeftLegOnSaddle = "M 11 11 9.6 14.4 10.8 17.8 ";

    public static IReadOnlyList<VectorIcon> All { get; } =
    [
        Rider(RightArm + LeftLeg + RightLeg, LeftArmUp),
        Rider(LeftArm + RightArm + RightLeg, LeftLegOut),
        Rider(LeftArm + RightArm + RightLeg, "M 11.2 13.4 6.2 12.4 2.8 7.6"),
        OnSaddle(ArmsFromAbove, LeftLegOnSaddle + "M 13 11 14.4 14.4 13.2 17.8"),
        Rider(LeftLeg + RightLeg, LeftArmUp + RightArmUp),
        OnSaddle(ArmsFromAbove + LeftLegOnSaddle, "M 13 11 18.2 8.4 19.6 2.6"),
    ];

    private static VectorIcon Rider(string holding, string flying) =>
        Icon("R 10.3 14 3.4 9.4 1.7", "M 5.8 12.4 18.2 12.4", "O 12 4.2 2.4 R 9.9 7.2 4.2 7.2 1.6", holding, flying);

    /// <summary>
    /// The head is centred at 2.8 instead of 4.2, which is higher because y grows downwards, and
    /// the bars drop from 12.4 to 14.
    /// </summary>
    private static VectorIcon OnSaddle(string holding, string flying) =>
        Icon("R 9.2 19 5.6 4.6 1.7", "M 4.6 14 19.4 14", "O 12 2.8 2.3 R 9.9 5.5 4.2 6.2 1.6", holding, flying);

    private static VectorIcon Icon(string bike, string bars, string body, string holding, string flying) => new(
        new IconLayer { Color = Theme.Ink.WithAlpha(0.6f), Fill = bike, Stroke = bars, Width = 1.4f },
        new IconLayer { Color = Theme.Gold, Stroke = flying.Trim(), Width = 2.3f },
        new IconLayer { Fill = body, Stroke = holding.Trim(), Width = 1.9f });
}
