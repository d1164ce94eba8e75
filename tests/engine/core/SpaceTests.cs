/*
 * Exercises the geometry of the engine: poses through parents, look rotations, the camera's
 * projection and picking rays, and a thrown body that settles. Expected values are worked out by
 * hand or by going there and back, as from a world point to the display and along a ray to the
 * same point. Vectors are compared through AssertNear, because rotations leave rounding errors
 * that exact equality would reject.
 */
namespace Tarnvox.Engine.Tests;

public sealed class SpaceTests : EngineTest
{
    [Fact]
    public void AWorldPoseFollowsEveryAncestorAndCanBeSet()
    {
        var muzzle = new SceneObject { Transform = { LocalPosition = Vector3.UnitZ } };
        var tank = Place(new SceneObject { new SceneObject { muzzle } });
        AssertNear(Vector3.UnitZ, muzzle.Transform.Position);

        tank.Transform.LocalPosition = new Vector3(10, 0, 0);
        tank.Transform.LocalRotation = Rotations.Yaw(90);
        tank.Transform.LocalScale = new Vector3(2);
        // The offset (0, 0, 1) doubles to (0, 0, 2), the yaw of 90 turns it to (2, 0, 0), and the
        // tank's 10 is added.
        AssertNear(new Vector3(12, 0, 0), muzzle.Transform.Position);

        muzzle.Transform.Position = new Vector3(10, 0, 4);
        muzzle.Transform.Rotation = Rotations.Euler(90, 0, 0);
        // Setting a world pose undoes the ancestors: (0, 0, 4) from the tank turns back to (-4, 0,
        // 0) and is halved by the scale.
        AssertNear(new Vector3(-2, 0, 0), muzzle.Transform.LocalPosition);
        AssertNear(-Vector3.UnitY, muzzle.Transform.Forward);
    }

    /// <summary>
    /// The last case looks straight down, parallel to the up vector, where a cross product of the
    /// two is zero and gives no sideways axis.
    /// </summary>
    [Theory]
    [InlineData(3, -4, 1)]
    [InlineData(0, 0, -1)]
    [InlineData(0, -1, 0)]
    public void LookPointsForwardAnywhere(float x, float y, float z)
    {
        var forward = new Vector3(x, y, z);
        AssertNear(Vector3.Normalize(forward), Vector3.Transform(Vector3.UnitZ, Rotations.Look(forward, Vector3.UnitY)));
    }

    [Fact]
    public void ThePointerFindsTheGroundThatIsDrawnUnderIt()
    {
        Display.Resize(1000, 800);
        var camera = Attach(new Camera());
        camera.Transform.Position = new Vector3(0, 20, -14);
        camera.Transform.Rotation = Rotations.Euler(55, 0, 0);
        Attach(new Ground(new Vector2(20))).Object.Layer = Layers.Ground;
        var point = new Vector3(3, 0, 5);

        var seen = camera.WorldToViewport(point);
        Assert.True(seen is { X: > 0.5f, Y: > 0.5f, Z: > 0 }, $"East and north should be right and up, not {seen}.");
        // Viewport coordinates run from 0 to 1, so multiplying by the display size gives the pixel
        // that the ray starts from.
        var ray = camera.RayThrough(seen.AsVector2() * Display.Size);
        Assert.True(Ground.Raycast(ray, 100, Layers.Mask(Layers.Ground), out var hit));
        AssertNear(point, hit.Point);

        // The camera is 20 above the ground, so a ray of length 10 ends before it.
        Assert.False(Ground.Raycast(ray, 10, Layers.Mask(Layers.Ground), out _));
        Assert.False(Ground.Raycast(ray, 100, Layers.Mask(Layers.Default), out _));
        // A ground 20 wide reaches 10 from its centre, and 11 is beyond that.
        Assert.False(Ground.Under(new Vector3(11, 0, 0), out _));
    }

    [Theory]
    [InlineData(1280, 720, 38)]
    [InlineData(2560, 720, 38)]
    [InlineData(720, 720, 62.9)]
    [InlineData(700, 1300, 97.3)]
    public void ANarrowDisplayShowsAsMuchFromSideToSideAsTheLayout(int width, int height, float shownFieldOfView)
    {
        var camera = Attach(new Camera { FieldOfView = 38, NarrowestAspect = 16 / 9f });
        camera.Transform.Rotation = Rotations.Euler(55, 0, 0);
        Display.Resize(1280, 720);
        // The middle of the right edge at 16:9, the shape for which the field of view of 38 is
        // given.
        var edge = camera.RayThrough(new Vector2(1280, 360)).Direction;

        Display.Resize(width, height);
        Assert.Equal(shownFieldOfView, camera.ShownFieldOfView, 0.1f);
        var seen = camera.WorldToViewport(camera.Transform.Position + edge * 10);
        // Doubling and subtracting 1 puts the centre at 0 and the right edge at 1. At 2560 by 720
        // the old edge lies halfway out, 1280 / 2560 = 0.5; on narrower displays it must stay on
        // the edge, so the field of view grows.
        Assert.Equal(width >= height * 16 / 9f ? 1280f / width : 1, seen.X * 2 - 1, 0.001f);
        AssertNear(edge, camera.RayThrough(new Vector2(seen.X * width, height / 2f)).Direction);
    }

    [Fact]
    public void AWreckComesToRestFlatOnTheGround()
    {
        var wreck = Attach(new TumblingBody { RestHeight = 0.5f });
        wreck.AddImpulse(new Vector3(2, 9, 0));
        wreck.AddTorqueImpulse(Vector3.One);
        Run(4);
        var resting = wreck.Transform.Position;
        Run(1);
        // The further second shows that the body has stopped: X and Z may not drift, and Y must be
        // the rest height.
        AssertNear(resting with { Y = 0.5f }, wreck.Transform.Position);
        AssertNear(Vector3.UnitY, wreck.Transform.Up);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but got {actual}.");
}
