/*
 * Holds the interface's one-colour icons as short path texts, each built once when the class is
 * initialised. A layer can fill a path, stroke one and cut one out of the result; Solid and Line
 * make the icons that need only a fill or only a stroke. The drawings centre on about 12 12 in a
 * square of 24 units, with y growing downward. In the paths, R is a rectangle by corner, size and
 * corner radius, O a circle by centre and radius, and C and A are arcs by centre, radius and two
 * angles. Angles run clockwise from the right, so 270 is the top.
 */
namespace Pelorix.Content;

/// <summary>The interface's icons. Those in white take the colour of the place where they are used.</summary>
public static partial class Icons
{
    /// <summary>
    /// Ends at x = 12, the centre from which the sound's waves spread.
    /// </summary>
    private const string Speaker = "M 3.5 9.5 7.5 9.5 12 5.5 12 18.5 7.5 14.5 3.5 14.5 Z";
    /// <summary>
    /// Tips and notches alternate, five of each, starting from the top tip.
    /// </summary>
    private const string StarPoints =
        "M 12 2.8 14.8 8.9 21.4 9.6 16.5 14.1 17.8 20.6 12 17.3 6.2 20.6 7.5 14.1 2.6 9.6 9.2 8.9 Z";

    /// <summary>
    /// Spans 7.5 to 19.5, right of the middle, because a triangle's weight lies toward its flat
    /// side: the mean of its corners is x = 11.5.
    /// </summary>
    public static VectorIcon Play { get; } = Solid("M 7.5 4.5 19.5 12 7.5 19.5 Z", 1.4f);

    /// <summary>
    /// The bars mirror each other about x = 12: 5 to 10.2, and 13.8 to 19.
    /// </summary>
    public static VectorIcon Pause { get; } = Solid("R 5 3.5 5.2 17 1.5 R 13.8 3.5 5.2 17 1.5");

    public static VectorIcon Check { get; } = Line("M 4.5 12.5 9.8 17.8 19.5 6.8", 3.8f);

    public static VectorIcon Close { get; } = Line("M 6 6 18 18 M 18 6 6 18", 3.8f);

    public static VectorIcon Plus { get; } = Line("M 12 4.5 12 19.5 M 4.5 12 19.5 12", 3.8f);

    /// <summary>
    /// The four chevrons share one shape and width. Left and Right mirror each other about x = 12,
    /// as Up and Down do about y = 12, so a change to one has to be made to all.
    /// </summary>
    public static VectorIcon Left { get; } = Line("M 15.5 4.5 8 12 15.5 19.5", 3.8f);

    public static VectorIcon Right { get; } = Line("M 8.5 4.5 16 12 8.5 19.5", 3.8f);

    public static VectorIcon Up { get; } = Line("M 4.5 15.5 12 8 19.5 15.5", 3.8f);

    public static VectorIcon Down { get; } = Line("M 4.5 8.5 12 16 19.5 8.5", 3.8f);

    /// <summary>
    /// Two chevrons 8 units apart, drawn thinner than the single one to keep a gap between them.
    /// DoubleDown is the same drawing mirrored about y = 12.
    /// </summary>
    public static VectorIcon DoubleUp { get; } = Line("M 5 11.5 12 4.5 19 11.5 M 5 19.5 12 12.5 19 19.5", 3.4f);

    public static VectorIcon DoubleDown { get; } = Line("M 5 4.5 12 11.5 19 4.5 M 5 12.5 12 19.5 19 12.5", 3.4f);

    /// <summary>A solid arrow that points up; turn it to point at something.</summary>
    public static VectorIcon Arrow { get; } = Solid("M 12 2.5 20.5 12 15 12 15 21.5 9 21.5 9 12 3.5 12 Z", 1);

    public static VectorIcon Star { get; } = Solid(StarPoints, 1);

    public static VectorIcon Bolt { get; } = Solid("M 14 2 5 13.5 11 13.5 9.8 22 19 10 12.8 10 Z", 0.7f);

    /// <summary>
    /// The cuts make a shutter, with bars of 1.3 left between them. The lowest cut runs to 23.8,
    /// past the wall's foot at 20.3, so the doorway is open at the bottom.
    /// </summary>
    public static VectorIcon Garage { get; } = new(new IconLayer
    {
        Fill = "M 12 3.2 21.5 8.5 21.5 20.3 2.5 20.3 2.5 8.5 Z",
        Round = 0.8f,
        Cut = "R 5.8 10.6 12.4 2.3 0.4 R 5.8 14.2 12.4 2.3 0.4 R 5.8 17.8 12.4 6 0.4",
    });

    /// <summary>
    /// Three bars through the centre, each turned by 60 degrees from the last, give the disc six
    /// teeth. The cut comes off all of them, so it leaves a clean hole in the middle.
    /// </summary>
    public static VectorIcon Gear { get; } = new(new IconLayer
    {
        Fill = "O 12 12 7.6 M 10.4 2 13.6 2 14.4 12 13.6 22 10.4 22 9.6 12 Z "
            + "M 19.86 5.61 21.46 8.39 13.2 14.08 4.14 18.39 2.54 15.61 10.8 9.92 Z "
            + "M 21.46 15.61 19.86 18.39 10.8 14.08 2.54 8.39 4.14 5.61 13.2 9.92 Z",
        Round = 0.6f,
        Cut = "O 12 12 3.6",
    });

    /// <summary>
    /// The arc runs clockwise from 20 degrees to 315, by way of the bottom and the left. It ends
    /// near 17.4 7.1, the middle of the arrowhead's long side, so moving one means moving the
    /// other.
    /// </summary>
    public static VectorIcon Retry { get; } = new(new IconLayer
    {
        Stroke = "C 12 12.5 7.6 20 315",
        Width = 3.3f,
        Fill = "M 20.8 3.6 20.8 10.4 14 10.4 Z",
        Round = 0.7f,
    });

    /// <summary>
    /// Three folds with gaps of 2.4 between them; the middle one slants the other way.
    /// </summary>
    public static VectorIcon Map { get; } = Solid(
        "M 2.6 6 7.4 4 7.4 18 2.6 20 Z M 9.8 4 14.2 6 14.2 20 9.8 18 Z M 16.6 6 21.4 4 21.4 18 16.6 20 Z", 0.6f);

    /// <summary>
    /// The body ends at x = 16 and the lens begins at 17.4, so the two read as separate parts.
    /// </summary>
    public static VectorIcon Camera { get; } = new(new IconLayer
    {
        Fill = "R 1.5 6 14.5 12 2.8 M 17.4 10.2 22.6 6.8 22.6 17.2 17.4 13.8 Z",
    });

    /// <summary>
    /// Both ends of the shackle stop at y = 11, inside the body that begins at 10, so that no gap
    /// shows.
    /// </summary>
    public static VectorIcon Lock { get; } = new(new IconLayer
    {
        Fill = "R 4.2 10 15.6 12 2.6",
        Stroke = "M 7.8 11 A 12 7.4 4.2 180 360 16.2 11",
        Cut = "O 12 14.8 1.9 R 11.1 15 1.8 4.2 0.8",
    });

    /// <summary>
    /// The lock's body and keyhole, moved 2.4 to the left to make room for the open shackle. Its
    /// left leg still enters the body, while the right one ends in the air at 21.6 8.4.
    /// </summary>
    public static VectorIcon Unlocked { get; } = new(new IconLayer
    {
        Fill = "R 1.8 10 15.6 12 2.6",
        Stroke = "M 13.6 11 A 17.6 6.6 4 180 360 21.6 8.4",
        Cut = "O 9.6 14.8 1.9 R 8.7 15 1.8 4.2 0.8",
    });

    /// <summary>Marks whatever is had by watching an ad.</summary>
    public static VectorIcon PlayAd { get; } = new(new IconLayer
    {
        Fill = "R 1.5 6.2 21 15 3.2",
        Stroke = "M 8 2.4 12 6.2 16 2.4",
        Width = 1.9f,
        Cut = "M 9.3 9.6 16.4 13.7 9.3 17.8 Z",
    });

    /// <summary>
    /// The waves start at negative angles so that they pass through 0, the right-hand side: -40 to
    /// 40 is an arc of 80 degrees.
    /// </summary>
    public static VectorIcon Sound { get; } = new(new IconLayer
    {
        Fill = Speaker,
        Round = 1,
        Stroke = "C 12 12 4.8 -40 40 C 12 12 9 -46 46",
        Width = 2.1f,
    });

    /// <summary>
    /// The filled beam spans the stems at x = 8.6 and 19.6, and its slant follows the stroke that
    /// joins them.
    /// </summary>
    public static VectorIcon Music { get; } = new(new IconLayer
    {
        Fill = "O 6.2 18 3.5 O 17.2 16 3.5 M 8.6 5 19.6 2.8 19.6 7 8.6 9.2 Z",
        Stroke = "M 8.6 18 8.6 5 19.6 2.8 19.6 16",
        Width = 2.2f,
    });

    /// <summary>
    /// A curve goes only halfway to its control point: the meridian with its control at x = 3.8
    /// bulges to 7.9, and its twin to 16.1.
    /// </summary>
    public static VectorIcon Globe { get; } =
        Line("O 12 12 9.4 M 12 2.6 Q 3.8 12 12 21.4 Q 20.2 12 12 2.6 M 3.4 9 20.6 9 M 3.4 15 20.6 15", 1.8f);

    /// <summary>
    /// A rim with three spokes, two to the sides and one down, which meet under the hub.
    /// </summary>
    public static VectorIcon Steering { get; } = new(new IconLayer
    {
        Fill = "O 12 12.4 3.2",
        Stroke = "O 12 12 9.2 M 3.2 11 12 12 20.8 11 M 12 12 12 21",
    });

    public static VectorIcon Tilt { get; } = Line(
        "M 3.5 11.2 17.4 6.2 20.5 14.6 6.6 19.6 Z M 5 6 Q 8 2.8 12.4 2.8 M 19 19.6 Q 17 21.6 13.6 22", 2);

    /// <summary>
    /// Draws a disc between two chevrons that point outward, whatever the name suggests.
    /// </summary>
    public static VectorIcon Sliders { get; } = new(new IconLayer
    {
        Fill = "O 12 12 4.2",
        Stroke = "M 5.4 8 1.8 12 5.4 16 M 18.6 8 22.2 12 18.6 16",
        Width = 2.4f,
    });

    /// <summary>
    /// A stopwatch: the face is centred at 13.4, below the middle, to leave room for the button on
    /// top.
    /// </summary>
    public static VectorIcon Clock { get; } =
        Line("O 12 13.4 8.2 M 12 8.8 12 13.4 15.2 15.4 M 9.6 1.8 14.4 1.8 M 12 2 12 5", 2.3f);

    /// <summary>
    /// The dial's end angle goes past 360 so that the arc runs over the top: 145 to 395 is a sweep
    /// of 250 degrees, which leaves the gap at the bottom.
    /// </summary>
    public static VectorIcon Speed { get; } = new(new IconLayer
    {
        Fill = "O 12 15 2.6",
        Stroke = "C 12 14 9.4 145 395 M 12 15 16.2 9.6",
    });

    /// <summary>The chequered flag.</summary>
    public static VectorIcon Flag { get; } = new(new IconLayer
    {
        Fill = "R 3 2 2.4 20.4 1.2 R 4 3 17.6 12.4 0.6",
        Cut = "R 6 4.2 3.6 3.3 0 R 13.2 4.2 3.6 3.3 0 R 9.6 7.5 3.6 3.3 0 R 16.8 7.5 3.6 3.3 0 "
            + "R 6 10.8 3.6 3.3 0 R 13.2 10.8 3.6 3.3 0",
    });

    /// <summary>A police beacon.</summary>
    public static VectorIcon Police { get; } = new(new IconLayer
    {
        Fill = "M 6 17.4 A 12 13 6 180 360 18 17.4 Z R 3.6 18.6 16.8 3.4 1.2",
        Stroke = "M 12 1.6 12 4.2 M 4 4.8 5.8 6.6 M 20 4.8 18.2 6.6 M 1.2 12.4 3.2 12.4 M 22.8 12.4 20.8 12.4",
        CutStroke = "C 12 13.2 3.2 190 260",
        Width = 1.8f,
    });

    /// <summary>
    /// The mark is cut out, so whatever lies behind the icon shows through it.
    /// </summary>
    public static VectorIcon Warning { get; } = new(new IconLayer
    {
        Fill = "M 12 3.6 21.4 19.8 2.6 19.8 Z",
        Round = 1.4f,
        Cut = "R 10.7 8 2.6 7 1.3 O 12 17.7 1.5",
    });

    public static VectorIcon Crash { get; } = Solid(
        "M 12 1.6 14.2 7.6 20 4 17.4 10 22.6 12.6 16.8 14.6 19 21 13.2 17.4 10.4 22.6 8.8 16.6 2.6 18.4 6.4 13 "
        + "1.6 8.6 7.8 8.6 7 3 10.4 6.6 Z",
        0.3f);

    /// <summary>
    /// The arc from 0 to 180 passes through 90, the bottom, and so rounds off the cup. The handles
    /// are strokes that end on its sides.
    /// </summary>
    public static VectorIcon Trophy { get; } = new(new IconLayer
    {
        Fill = "M 6.6 2.6 17.4 2.6 A 12 9.4 5.4 0 180 Z R 10.6 13 2.8 6 0 R 6.8 18.4 10.4 3.2 1.1",
        Stroke = "M 7 5 2.8 5 Q 2.8 11 7.6 11.4 M 17 5 21.2 5 Q 21.2 11 16.4 11.4",
        Width = 1.8f,
    });

    /// <summary>
    /// The ribbon is the empty space between the parts: 2 units upright, from x = 11 to 13, and 1.2
    /// between lid and box.
    /// </summary>
    public static VectorIcon Gift { get; } = new(new IconLayer
    {
        Fill = "R 2.4 7.6 8.6 4.6 1 R 13 7.6 8.6 4.6 1 R 4 13.4 7 8.4 1 R 13 13.4 7 8.4 1",
        Stroke = "M 12 6.6 Q 9 0.6 6.8 3.2 Q 5.6 6.4 12 6.6 Q 18.4 6.4 17.2 3.2 Q 15 0.6 12 6.6",
        Width = 1.7f,
    });

    /// <summary>
    /// The glass sweeps 280 degrees, from 130 to 410, and is open at the bottom, where straight
    /// sides lead to the neck. A gap of 1.4 sets the cap apart.
    /// </summary>
    public static VectorIcon Bulb { get; } = new(new IconLayer
    {
        Fill = "M 8.8 17.4 A 12 9 7 130 410 15.2 17.4 Z R 8.8 18.8 6.4 3.4 1.5",
    });

    /// <summary>
    /// Both waves are centred close to the dot and on 270 degrees, so they open upward.
    /// </summary>
    public static VectorIcon Wifi { get; } = new(new IconLayer
    {
        Fill = "O 12 18.8 2.2",
        Stroke = "C 12 19.4 6.6 228 312 C 12 19.4 12.8 226 314",
        Width = 2.9f,
    });

    /// <summary>
    /// The visor's cut runs on to x = 24, beyond the shell, so that it opens at the front edge.
    /// </summary>
    public static VectorIcon Helmet { get; } = new(new IconLayer
    {
        Fill = "M 3.6 17.4 A 12 12 9.4 160 350 22 17.4 20.6 20.6 14.6 20.6 Z",
        Round = 0.5f,
        Cut = "M 11.4 8.8 24 8.8 24 15.2 17.6 15.2 10.4 12.4 Z",
    });

    /// <summary>
    /// The second figure's near side curves away from the first, whose shoulders end at x = 15.8,
    /// so that a gap parts the two without a cut.
    /// </summary>
    public static VectorIcon People { get; } = Solid(
        "O 8.6 7.4 4 M 1.4 20.6 A 8.6 20 7.2 180 360 15.8 20.6 Z O 17.6 8.4 3.1 "
        + "M 17.6 20.6 Q 17.6 16 15 13.6 Q 22.8 12.4 22.8 20.6 Z");

    /// <summary>
    /// The wheels are stroked circles on one level, y = 15.8, and the later strokes tie them to the
    /// filled body as fork and swing arm.
    /// </summary>
    public static VectorIcon Bike { get; } = new(new IconLayer
    {
        Fill = "M 1.8 7.8 7.4 9.4 10.4 9.4 12.4 7.4 15.6 7.6 17 5.4 20.6 9.4 16.4 11.4 13.8 16.6 10 16.6 7.8 12 Z",
        Round = 0.4f,
        Stroke = "O 4.8 15.8 3.3 O 19.2 15.8 3.3 M 19.2 15.8 15.6 5.6 13.8 5.4 M 4.8 15.8 10.4 14.4",
        Width = 1.8f,
    });

    /// <summary>A bike on its back wheel.</summary>
    public static VectorIcon Wheelie { get; } = new(new IconLayer
    {
        Fill = "M 1.4 13.4 6.6 11.4 8.8 9.8 9.2 7.2 11.8 5.4 11.6 3 16.4 4.2 14.4 8 15.2 13.4 12.2 15.4 8.2 13.2 Z",
        Round = 0.4f,
        Stroke = "O 8 18.4 3.2 O 19.2 10 3.2 M 19.2 10 10.6 4 9.2 4.8 M 8 18.4 11.6 14.2",
        Width = 1.8f,
    });

    /// <summary>A bike on its front wheel.</summary>
    public static VectorIcon Stoppie { get; } = new(new IconLayer
    {
        Fill = "M 6.4 2 10 6.4 12.4 8 15.2 7.6 17.6 9.6 20 8.6 20.6 13.6 16.2 12.8 11.2 15.4 8.2 13.2 9 8.6 Z",
        Round = 0.4f,
        Stroke = "O 4.6 10 3.2 O 15.8 18.4 3.2 M 15.8 18.4 18.8 8.2 17.4 7 M 4.6 10 9.6 12",
        Width = 1.8f,
    });

    /// <summary>
    /// All three towers stand on y = 21.6 with 1 unit between them, so a new height needs a new top
    /// as well: 2.4 + 19.2, or 7.6 + 14.
    /// </summary>
    public static VectorIcon City { get; } = new(new IconLayer
    {
        Fill = "R 1.6 11 5.4 10.6 0.6 R 8 2.4 8.4 19.2 0.6 R 17.4 7.6 5 14 0.6",
        Cut = "R 9.8 5 1.8 2.2 0 R 12.8 5 1.8 2.2 0 R 9.8 9 1.8 2.2 0 R 12.8 9 1.8 2.2 0 R 9.8 13 1.8 2.2 0 "
            + "R 12.8 13 1.8 2.2 0 R 3.4 13.4 1.8 2.2 0 R 19 10.4 1.8 2.2 0 R 19 14.4 1.8 2.2 0",
    });

    public static VectorIcon Hills { get; } =
        Solid("M 1.8 20 8.8 6.6 13.2 14.6 16.2 10.8 22.2 20 Z O 18.2 5 1.8", 0.7f);

    /// <summary>A finger that points up, for hints.</summary>
    public static VectorIcon Hand { get; } = Solid(
        "R 8 1.4 3.6 14 1.8 R 11.4 8 3.4 8 1.7 R 14.5 9 3.3 8 1.65 R 17.5 10.4 3.1 8 1.55 "
        + "M 8.4 13 20.6 13 20.6 17 18.6 22.6 9.8 22.6 3.6 15 Q 4.4 12 6.6 14 8.4 15.8 Z");

    /// <summary>
    /// The rounding is optional, since paths made of circles and rounded rectangles have few sharp
    /// corners to soften.
    /// </summary>
    private static VectorIcon Solid(string path, float round = 0) => new(new IconLayer { Fill = path, Round = round });

    /// <summary>
    /// The width has no default, because finer drawings need thinner lines: 3.8 for a chevron, 1.8
    /// for the globe.
    /// </summary>
    private static VectorIcon Line(string path, float width) => new(new IconLayer { Stroke = path, Width = width });
}
