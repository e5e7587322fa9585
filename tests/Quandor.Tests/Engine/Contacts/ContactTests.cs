/*
 * Builds small scenes, lets the physics step, and compares the contact events that a probe heard
 * with those expected.
 */
namespace Quandor.Tests.Engine.Contacts;

public class ContactTests
{
    /// <summary>
    /// The box reaches 100 from its centre. A size of 100 adds 50, so 140 touches and 160 does not,
    /// unless a 45 degree turn stretches the reach to about 71. The circle at 130, 130 is 42 from
    /// the box's corner, within its radius of 50; at 140, 140 it is 57 away.
    /// </summary>
    [Theory]
    [InlineData("at: [140, 0], size: 100, Collider: {}", true)]
    [InlineData("at: [160, 0], size: 100, Collider: {}", false)]
    [InlineData("at: [160, 0], size: 100, turn: 45, Collider: {}", true)]
    [InlineData("at: [130, 130], Collider: { radius: 50 }", true)]
    [InlineData("at: [140, 140], Collider: { radius: 50 }", false)]
    [InlineData("at: [160, 0], scale: 2, Collider: { radius: 50 }", true)]
    [InlineData("size: 100, Collider: { channel: three-d }", false)]
    public void WhatTouchesABox(string other, bool touches)
    {
        using var run = Probing.Run();
        var root = run.Build(
            $"objects: [{{ name: box, size: 200, Collider: {{}}, Probe: {{}} }}, {{ name: other, {other} }}]");
        run.Step(5);
        // Far out of reach, so a touching pair must also report its exit.
        root.Find("other")!.LocalPosition = new Vector2(900);
        run.Step(5);
        Assert.Equal(touches ? "box.enter other box.exit other" : "", run.Heard("enter", "exit"));
    }

    [Fact]
    public void ABodyFallsAndComesToRestOnAFloor()
    {
        using var run = Probing.Run();
        var ball = run.Build("""
            objects:
              - { name: ball, at: [0, 600], Body: {}, Collider: { radius: 50 }, Probe: {} }
              - { name: floor, at: [0, -400], size: [600, 100], Collider: { floor: true } }
            """).Find("ball")!;
        run.Wait(4);
        // The floor's top is at -400 + 50 = -350, and the ball's radius puts its centre at -300. A
        // single enter with no exit shows that it stays in contact.
        Assert.Equal(-300, ball.LocalPosition.Y, 1f);
        Assert.Equal("ball.enter floor", run.Heard("enter", "exit"));
    }
}
