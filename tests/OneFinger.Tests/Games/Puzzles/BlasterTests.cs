/*
 * Checks the blaster battle: loading, shooting, target choice, movement, carrying the pig, the
 * goals, the controls and the clothing. Most tests begin with Playing, which waits out the loading
 * and taps to start the run, then place units directly with SetPosition and let a few frames pass
 * so that the game reacts. Battle, Player, Ours and Theirs read the live controller, so they hold
 * nothing useful before the stage has loaded. Our own goal lies at negative Z and the enemy's at
 * positive Z, which the win and loss tests rely on. Park keeps the other units from interfering
 * where target choice is tested.
 */
using OneFinger.Games.Puzzles.Blaster;

namespace OneFinger.Tests.Games.Puzzles;

public sealed class BlasterTests : StageTest
{
    private static SceneController Battle => SceneController.Instance;
    private static UnitItemBaseCtrl Player => Battle.player!;
    private static UnitItemBaseCtrl[] Ours => Battle.Stage.ourTeam;
    private static UnitItemBaseCtrl[] Theirs => Battle.Stage.enemyTeam;

    [Fact]
    public void TheTeamsTakeTheFieldOnlyOnceLoadingEndsAndAPressBeforeThenStartsNothing()
    {
        Start("blaster");
        // The finger goes down while loading still runs and lifts before it ends. Neither the
        // press nor the release may be remembered, so the phase stays at the main menu with no
        // units.
        Press(new(Screen.Centre.X, 600));
        Seconds(2.4f);
        Release();
        Assert.Equal((GamePhase.MAIN_MENU, 0), (Game.CurrentPhase, Battle.Units.Count));

        RunUntil(() => Scene.Every<LoadingWindowCtrl>().Count == 0);
        var units = Battle.Units;
        Assert.Equal(6, units.Count);
        Assert.All(units.Keys, id => Assert.InRange(id, 10000, 99998));
        Assert.Equal("You", Assert.Single(units.Values, unit => unit == Player).playerName);
        Assert.True(Player.isOurTeam && !Player.aiHelper.Enabled);
        // Six units take the field and the player steers one of them, which leaves five with their
        // helper on.
        Assert.Equal(5, units.Values.Count(unit => unit.aiHelper.Enabled));
        Assert.False(GameOverlayWindowCtrl.Existing!.Owner.IsShown);

        Tap(new Vector2(Screen.Centre.X, 600));
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);
        Assert.True(GameOverlayWindowCtrl.Existing!.Owner.IsShown);
    }

    [Fact]
    public void FiveHitsSoakAUnitWhichDropsThePigAtTheMiddleAndComesBackWholeAtItsBaseTwoSecondsLater()
    {
        var enemy = Playing();
        enemy.SetPosition(0, 0);
        // The enemy was put on the pig at the middle of the field, and the pick-up needs a few
        // frames to take place.
        Frames(3);
        Assert.True(enemy.isCarryPig);

        for (var hit = 1; hit <= 5; hit++)
        {
            enemy.OnReceiveHit(Player.hitPoints);
            // The enemy must survive hits one to four and fall on the fifth, so this line checks
            // both sides of the limit.
            Assert.Equal(hit == 5, enemy.isKilled);
        }
        Assert.Equal((0f, false), (enemy.currentHealth, enemy.isCarryPig));
        // A dropped pig has no parent again, which means it no longer moves with the unit that
        // carried it.
        Assert.Null(Battle.pig.Parent);
        Near(Vector3.Zero, Battle.pig.Position);

        Seconds(2.1f);
        Assert.Equal((false, enemy.healthPoints), (enemy.isKilled, enemy.currentHealth));
        // The tolerance of 0.3 leaves room for the first steps the revived unit may take before
        // the check.
        Near(Battle.Stage.BaseOf(isOurTeam: false), enemy.Position, 0.3f);
    }

    [Fact]
    public void AUnitShootsAtMostOncePerReloadAndItsWaterStopsAtCover()
    {
        Playing();
        Player.SetPosition(-5, -9);
        Player.LookAt(Vector3.Back);
        Player.Attack();
        // The second call comes within the reload time and must add no bullet.
        Player.Attack();
        Frames(1);
        Assert.Single(Scene.Every<BulletCtrl>());

        Seconds(0.95f);
        Player.Attack();
        // After 0.95 seconds and a frame the reload is still running, and the first bullet is
        // already spent. The 0.1 seconds that follow take the wait past one second, and the next
        // call fires.
        Assert.DoesNotContain(Scene.Every<BulletCtrl>(), bullet => !bullet.Owner.IsDoomed);
        Seconds(0.1f);
        Player.Attack();
        Frames(1);
        Assert.Single(Scene.Every<BulletCtrl>());

        // The crate stands at Z -10.5 and the player at -9, so it is 1.5 away along the aim.
        Scene.Spawn(() => BlasterModels.CoverPiece(new(CoverKind.Crate, 0, 0)), new Vector3(-5, 0, -10.5f));
        Frames(2);
        Player.Aim(Vector3.Back);
        // The range marker is cut short at the cover, to 1.5 - 0.6 = 0.9, instead of showing the
        // full range.
        Near(1.5f - 0.6f, Player.AttackRangeComponent.LocalScale.Z, 0.05f);
    }

    /// <summary>
    /// The pairs of rows close in on the limits: in the open 6.9 is near enough and 7.1 is not,
    /// while in grass 2 is and 2.5 is not. The last row shows that a carrier is chosen even at 12.
    /// </summary>
    [Theory]
    [InlineData(6.9f, false, false, true)]
    [InlineData(7.1f, false, false, false)]
    [InlineData(2f, true, false, true)]
    [InlineData(2.5f, true, false, false)]
    [InlineData(12f, false, true, true)]
    public void ACandidateIsChosenWhenNearAndNotDeepInGrassAndACarrierAtAnyDistance(float distance, bool inGrass, bool carries, bool isChosen)
    {
        Playing();
        Park();
        var candidate = Theirs[1];
        candidate.SetPosition(distance, 0);
        // Calling the grass handler directly marks the unit as hidden without needing a bush at
        // that spot.
        if (inGrass) candidate.OnUnitEnterGrass();
        candidate.isCarryPig = carries;
        Player.SetPosition(0, 0);
        // The player looks along Z while the candidate stands off along X, so being chosen does
        // not require being faced.
        Player.LookAt(Vector3.Back);

        Assert.Equal(isChosen ? candidate : null, Player.GetNearestEnemy());
    }

    [Fact]
    public void OfTwoCandidatesTheLaterInTeamOrderIsChosenAndCoverAlongTheAimHidesBoth()
    {
        Playing();
        Park();
        Player.SetPosition(0, -6);
        Theirs[0].SetPosition(1, -6);
        Theirs[2].SetPosition(5, -6);
        Player.Aim(Vector3.Back);
        // The enemy at distance 5 wins over the one at distance 1, because the last match in team
        // order is kept and not the closest.
        Assert.Equal(Theirs[2], Player.GetNearestEnemy());

        // The wall stands on the aim line and not between the player and either enemy, who are off
        // to the side. It still hides both, so the test for cover follows the aim and not the line
        // to the candidate.
        Scene.Spawn(() => BlasterModels.CoverPiece(new(CoverKind.Wall, 0, 0)), new Vector3(0, 0, -8));
        Frames(2);
        Player.SetPosition(0, -6);
        // Aiming again makes the player take account of the wall, which was not there at the first
        // aim.
        Player.Aim(Vector3.Back);
        Assert.Null(Player.GetNearestEnemy());
    }

    [Fact]
    public void RunningIntoAWallSlidesAlongItAtFullSpeed()
    {
        Playing();
        Player.SetPosition(0, 10.2f);
        // The first half second only brings the player up against the wall, so that the measured
        // stretch is pure sliding.
        RunFor(seconds: 0.5f);
        var from = Player.Position;
        RunFor(seconds: 0.5f);

        // Only about 0.3 of the push points along the wall, yet the distance covered is that of
        // full speed, with no movement in Z.
        Near(new Vector3(BlasterLevels.PlayerSpeed * 0.5f, 0, 0), Player.Position - from, 0.1f);

        void RunFor(float seconds)
        {
            for (var i = 0; i < seconds * 60; i++)
            {
                // Move is called anew before every frame, 30 times for half a second at 60 frames
                // a second.
                Player.Move(new Vector3(0.3f, 0, 0.95f).Normalized);
                Frames(1);
            }
        }
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(20, 12)]
    public void CarryingThePigIntoTheOwnGoalWinsAndTheResultFollowsASecondLater(int coinLevel, float coins)
    {
        // The upgrade level is set before the stage starts. Level 0 pays the plain 10 coins and
        // level 20 pays 12.
        Upgrade.CoinBonus.Level = coinLevel;
        Playing();
        Player.SetPosition(0, 0);
        Frames(2);
        // This is the enemy's goal, and bringing the pig there must not end the game.
        Player.SetPosition(0, 9.7f);
        Frames(2);
        Assert.False(Game.IsOver);

        Player.SetPosition(0, -9.7f);
        Frames(2);
        Assert.Equal((GamePhase.COMPLETE, coins), (Game.CurrentPhase, Game.Coins));
        Assert.False(UIController.Instance.WindowOverlay.IsShown);
        // The win is settled and paid at once while the result panel is still hidden; it appears
        // about a second later.
        Assert.False(GameComplete.Instance.IsShown);
        Seconds(1.1f);
        Assert.True(GameComplete.Instance.IsShown);
        Assert.Equal("YOU WIN", GameComplete.Instance._title.Text);
        AssertStandingStill();
    }

    [Fact]
    public void AnEnemyCarrierInItsGoalLosesWithTheResultAtOnce()
    {
        var enemy = Playing();
        enemy.SetPosition(0, 0);
        Frames(2);
        enemy.SetPosition(0, 9.7f);
        Frames(2);
        Assert.Equal(GamePhase.FAILURE, Game.CurrentPhase);
        // Unlike a win, a loss shows the panel without any delay, so no time passes before this
        // check.
        Assert.True(GameComplete.Instance.IsShown);
        Assert.Equal("YOU LOSE", GameComplete.Instance._title.Text);
        AssertStandingStill();
    }

    [Fact]
    public void TheSticksPushAtMostOneAndATapOnTheRightSquirts()
    {
        Playing();
        var overlay = GameOverlayWindowCtrl.Existing!;
        var (run, shoot) = (overlay.NavigatorJoystickComponent, overlay.AttackerJoystickComponent);
        var from = new Vector2(200, 400);
        // Half the width of the stick's background is its radius, the drag length that counts as a
        // full push.
        var r = run.background.Size.X / 2;
        Press(from);
        DragTo(from + new Vector2(r / 2, 0));
        Near(0.5f, run.Direction.Length());
        // Dragging twice the radius would give 2, but the direction is cut to length 1, straight
        // up.
        DragTo(from + new Vector2(0, 2 * r));
        Near(Vector2.UnitY.WithZ(), run.Direction.WithZ());
        Frames(20);
        Assert.True(Player.Position.Z > Battle.Stage.BaseOf(true).Z + 0.5f);
        var marker = Player.UIContainer.FindBelow<UnitItemUICtrl>()!.NavigationCircle;
        // At full push the marker lies one unit ahead of the player, and after the release it
        // returns to the player's feet but stays shown.
        Near((Player.Position + Vector3.Forward).Flat, marker.Position.Flat, 0.05f);
        Release();
        Frames(1);
        Assert.Equal(Vector2.Zero, run.Direction);
        Assert.True(marker.IsShown);
        Near(Player.Position.Flat, marker.Position.Flat, 0.05f);

        // A tap has no drag, so the stick's direction stays zero, and the shot comes from the tap
        // itself.
        Tap(new Vector2(560, 400));
        Assert.Equal(Vector2.Zero, shoot.Direction);
        Assert.Single(Scene.Every<BulletCtrl>());
    }

    [Fact]
    public void TheLoadingBarIsClampedAndMeasuredInItsOwnWidth()
    {
        Start("blaster");
        var panel = Scene.Every<ProgressPanelCtrl>()[0];
        panel.fillerFullWidth = 225;
        // With a full width of 225, progress 0.4 gives 0.4 × 225 = 90 and "40%". Values above 1 or
        // below 0 are held at the ends, in the width and in the text alike.
        foreach (var (progress, width, text) in (ReadOnlySpan<(float, float, string)>)[(0.4f, 90, "40%"), (1.5f, 225, "100%"), (-1, 0, "0%")])
        {
            panel.SetProgress(progress);
            Assert.Equal((width, text), (panel.ProgressFiller.Size.X, panel.PercentageText!.Text));
        }
    }

    [Fact]
    public void ABushTurnsSeeThroughWhileOneOfOursStandsInItAndBackAfter()
    {
        Playing();
        var bush = Scene.Every<GrassItemCtrl>()[0];
        var view = bush.Owner.FindBelow<MeshView>()!;
        Player.SetPosition(bush.Position.X, bush.Position.Z);
        // The bush fades over time, so the opacity is read only after 0.6 seconds, here and again
        // after leaving.
        Seconds(0.6f);
        Assert.True(Player.isInsideGrass);
        Near(GrassItemCtrl.HiddenOpacity, view.Alpha);

        Player.SetPosition(0, -9);
        Seconds(0.6f);
        Assert.False(Player.isInsideGrass);
        Near(1, view.Alpha);
    }

    [Fact]
    public void EachJerseyMovesWithItsWearersOwnBones()
    {
        Playing();
        foreach (var unit in Battle.Units.Values)
        {
            var jersey = unit.Owner.FindBelow<JerseyBoneBreaker>()!.Get<SkinnedMeshView>();
            var wearer = unit.Animator.Owner.Get<Figure>();
            // The order matters as well as the bones, since a skinned mesh refers to its bones by
            // their place in this list.
            Assert.Equal([wearer[Bone.Hips], wearer[Bone.Chest], wearer[Bone.ArmL], wearer[Bone.ArmR]], jersey.Bones);
        }
    }

    [Fact]
    public void ClothingTakesTheWearersBonesByNameFollowsThemAndLeavesAnUnknownNameUnbound()
    {
        SkinnedMeshView cloth = null!;
        Figure wearer = null!;
        Load(() =>
        {
            wearer = Figure.Create(null, Palette.Player);
            var skin = wearer.Owner.Child("Skin").Add(new SkinnedMeshView(Shapes.Ball(0.2f)));
            skin.Bind([wearer[Bone.Hips], wearer[Bone.Chest]], _ => new(0));
            var jersey = new SceneObject("Jersey");
            var pattern = new SceneObject("Pattern", jersey);
            cloth = jersey.Add(new SkinnedMeshView(Shapes.Ball(0.3f)));
            // Chest is second in the wearer's skin but first here, so only matching by name gives
            // the right bone. Tail has no counterpart on the wearer and must end as null.
            cloth.Bind([new SceneObject("Chest", pattern).At(0, 0.82f, 0), new SceneObject("Tail", pattern)], _ => new(0));
            jersey.Add(new JerseyBoneBreaker { target = wearer.Owner });
        });
        // The bones are exchanged once the scene runs, so a frame must pass before they are read.
        Frames(1);
        Assert.Equal([wearer[Bone.Chest], null], cloth.Bones);

        var before = cloth.Posed.Bounds.Centre;
        // Moving the wearer's chest by one unit must move the cloth by the same amount, which
        // proves that it follows the live bone and not its old pattern.
        wearer[Bone.Chest].LocalPosition += Vector3.Right;
        Near(before + Vector3.Right, cloth.Posed.Bounds.Centre, 0.05f);
    }

    // Plays from the start until the first press has begun the run, and gives back an enemy.
    private UnitItemBaseCtrl Playing()
    {
        Start("blaster");
        // Both conditions are needed: the player must exist and the loading window must be gone,
        // or the tap below would start nothing.
        RunUntil(() => SceneController.Existing?.player is not null && Scene.Every<LoadingWindowCtrl>().Count == 0);
        Tap(new Vector2(Screen.Centre.X, 600));
        return Theirs[0];
    }

    // Puts everyone but the player far off in a corner, where they see no one.
    private static void Park()
    {
        foreach (var unit in Battle.Units.Values)
        {
            if (unit == Player) continue;
            // The helper is switched off first, or the unit would walk back from its corner during
            // the test.
            unit.aiHelper.Enabled = false;
            unit.SetPosition(unit.isOurTeam ? -5.5f : 5.5f, unit.isOurTeam ? -10.5f : 10.5f);
        }
    }

    // Only the shove that keeps agents apart may still nudge them.
    private void AssertStandingStill()
    {
        // ToList stores the positions now; a lazy query would read them after the wait and compare
        // them with themselves.
        var before = Battle.Units.Values.Select(unit => unit.Position).ToList();
        Seconds(1);
        Assert.All(Battle.Units.Values.Zip(before), pair => Near(pair.Second, pair.First.Position, 0.2f));
    }
}
