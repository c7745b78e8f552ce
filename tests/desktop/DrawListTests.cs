using Pelorix.Desktop;

namespace Pelorix.Tests;

public sealed class DrawListTests
{
    // A metre's square, upright, facing the eye, which looks along Z from the origin.
    private static readonly Mesh Square = new(
        [.. ((Vector3[])[new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)])
            .Select(corner => new Vertex(corner, -Vector3.Forward, new Paint(Color.White)))],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>What is left out before the lens still casts its shadow; without room it is drawn close up.</summary>
    [Theory]
    [InlineData(0, 0.6f, true)]
    [InlineData(1, 0.6f, false)]
    [InlineData(1, 1.2f, true)]
    [InlineData(1, 30, true)]
    public void WhatTheCameraSweepsThroughIsLeftOutWithinItsRoom(float room, float ahead, bool drawn)
    {
        var thing = new SceneObject("Thing");
        thing.Transform.Position = new Vector3(0, 0, ahead);
        var renderer = thing.Add(new MeshRenderer { Mesh = Square, NearDistance = room, Shadows = ShadowMode.On });
        var view = new View(
            Stage.Of(thing), Viewpoint.Looking(Vector3.Zero, Vector3.UnitZ * 10, 60), Lighting.Studio(), 16f / 9, 0);
        var list = new DrawList();

        list.GatherMoving(view);
        list.GatherStanding(view, withStaticCasters: false);

        Assert.Equal(drawn, list.Solid.ToArray().Any(placed => placed.Renderer == renderer));
        Assert.Contains(list.Casters.ToArray(), placed => placed.Renderer == renderer);
    }
}
