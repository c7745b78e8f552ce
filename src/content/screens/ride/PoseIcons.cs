namespace Pelorix.Content;

/// <summary>
/// The six poses as pictograms: a rider seen from behind, with the limbs that leave the bike in gold.
/// </summary>
internal static class PoseIcons
{
    private const string LeftArm = "M 10.6 8.2 8 10 7.4 12.2 ";
    private const string RightArm = "M 13.4 8.2 16 10 16.6 12.2 ";
    private const string LeftLeg = "M 11.2 13.4 8.8 15.8 9.2 19.4 ";
    private const string RightLeg = "M 12.8 13.4 15.2 15.8 14.8 19.4 ";
    private const string LeftArmUp = "M 10.6 8.2 7.4 6.2 5.8 2.8 ";
    private const string RightArmUp = "M 13.4 8.2 16.6 6.2 18.2 2.8 ";
    private const string LeftLegOut = "M 11.2 13.4 7 15 2.2 14.6 ";
    private const string RightLegOut = "M 12.8 13.4 17 15 21.8 14.6 ";

    public static IReadOnlyList<VectorIcon> All { get; } =
    [
        Rider(RightArm + LeftLeg + RightLeg, LeftArmUp),
        Rider(LeftArm + RightArm + RightLeg, LeftLegOut),
        Rider(LeftArm + RightArm + RightLeg, "M 11.2 13.4 6.2 12.4 2.8 7.6"),
        Rider(LeftArm + RightArm, LeftLegOut + RightLegOut),
        Rider(LeftLeg + RightLeg, LeftArmUp + RightArmUp),
        Rider(LeftArm + RightArm, LeftLegOut + "M 12.4 13.8 9 17.6 4.4 18.8"),
    ];

    private static VectorIcon Rider(string holding, string flying) => new(
        new IconLayer
        {
            Color = Theme.Ink.WithAlpha(0.6f),
            Fill = "R 10.3 14 3.4 9.4 1.7",
            Stroke = "M 5.8 12.4 18.2 12.4",
            Width = 1.4f,
        },
        new IconLayer { Color = Theme.Gold, Stroke = flying.Trim(), Width = 2.3f },
        new IconLayer { Fill = "O 12 4.2 2.4 R 9.9 7.2 4.2 7.2 1.6", Stroke = holding.Trim(), Width = 1.9f });
}
