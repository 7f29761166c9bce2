/*
 * Checks the skater's steering, jumping and pickups on the loaded stage. The path carries the
 * skater forward, while steering and jumps show in its local position, so X and Y can be tested
 * apart from the travel.
 */
using OneFinger.Games.Races.Skate;

namespace OneFinger.Tests.Games.Races;

public sealed class SkateTests : StageTest
{
    private static SkatePlayer Skater => Scene.Every<SkatePlayer>()[0];

    [Fact]
    public void APixelOfDragWithTheDefaultsPutsTheSkaterFullyAsideAndItStaysThere()
    {
        Start("skate");
        (Skater.hSpeed, Skater.range) = (5, 1);
        Press(new(300, 600));
        DragTo(new(301, 600));
        Release();
        Frames(10);
        // A single pixel is enough to reach the range of 1, where the skater stops and stays after
        // the release.
        Near(1, Skater.LocalPosition.X);
    }

    [Fact]
    public void ThePathCarriesTheSkaterOnAndTheJumpButtonFlipsItWithoutSteering()
    {
        Start("skate");
        var before = Skater.distanceTravelled;
        Seconds(1);
        Near(before + SkateScene.Speed, Skater.distanceTravelled, 0.2f);

        var button = Scene.Current.Objects.First(thing => thing.Name == "Jump").Get<Button>();
        Press(button.ScreenCentre);
        // The finger slides 4 pixels from the button, a drag that would steer if it had begun
        // elsewhere.
        DragTo(button.ScreenCentre + new Vector2(4, 0));
        Release();
        Seconds(0.45f);
        Assert.Equal((1, 0f), (Skater.Jumps, Skater.LocalPosition.X));
        Assert.True(Skater.LocalPosition.Y > 1);
        Seconds(0.6f);
        // About 1.05 seconds after the press the jump is over.
        Near(0, Skater.LocalPosition.Y);
    }

    [Fact]
    public void WhatTheSkaterTouchesIsPickedUp()
    {
        Start("skate");
        var star = Scene.Current.Objects.First(thing => thing.Name == SkateScene.PickupName);
        star.Position = Skater.Position + Vector3.Up;
        Frames(3);
        Assert.Equal((false, 1), (star.IsShown, Skater.PickedUp));
    }
}
