namespace Pelorix.Content.People;

/// <summary>Everybody who rides, in the order of the garage's tables.</summary>
public static class Cast
{
    public static IReadOnlyList<Figure> Riders { get; } = [Rio.Figure, Dax.Figure, Vesna.Figure, Bruno.Figure];

    public static IReadOnlyList<Figure> Passengers { get; } =
        [Mika.Figure, Theo.Figure, Zuri.Figure, Pearl.Figure, Cosmo.Figure, Bao.Figure];

    /// <summary>Makes everybody's meshes ahead of time, so that the first bike need not wait for them.</summary>
    public static void Prepare()
    {
        foreach (var figure in Riders.Concat(Passengers))
        {
            figure.Standing();
        }
    }
}
