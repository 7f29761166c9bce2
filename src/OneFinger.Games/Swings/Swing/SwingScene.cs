/*
 * Builds the whole swing game from code: the course for the current level, the player, two
 * cameras, the manager, the scenery and the screen. Build makes the course and the bare player
 * object first, since the manager and cameras need them, and Runner then gives the player its
 * rope, figure and control. Names, tags and layers set here are what RopeMan2 and SpringRope test
 * for, so both sides must change together. Play runs along +z, with y up and x held at 0.
 */
using OneFinger.Games.Swings.Shared;

namespace OneFinger.Games.Swings.Swing;

/// <summary>Girders over a meadow, seen from the side. The runner walks off a tower, swings along, and drops onto numbered pads or the grass.</summary>
public static class SwingScene
{
    public const float GroundLevel = -10, PadLength = 5;
    public const int PadCount = 8;

    private const float Width = 3, Thickness = 0.6f, AnchorReach = 6;

    private static readonly Moves Moves = new Moves(Clips.Idle)
        .While(RopeMan2.WalkFlag, Clips.Fall)
        .While(RopeMan2.GroundFlag, Clips.Run)
        .While(RopeMan2.HangFlag, Clips.Hang.Changed(pose => pose.Tip(10)))
        .On(RopeMan2.ZipTrigger, Clips.Jump with { Length = 0.4f })
        .On(RopeMan2.WinTrigger, Clips.Dance);

    public static void Build()
    {
        var layout = SwingLevels.All.ForLevel();
        var course = Course(layout);
        // The origin is the hand, so 1.05 + 0.55 = 1.6 sets the body's sphere exactly on the
        // tower's top at y = 0.
        var player = new SceneObject("Player").At(0, SwingRig.HandToMiddle + SwingRig.Girth, -4).OnLayer(Layers.Player);

        var play = VirtualCamera.Following(player, new(10, 3, -4.5f), aimAt: new(0, 1.1f, 1.4f), fieldOfView: 60);
        play.Lag = new(0.1f, 0.25f, 0.06f);
        var end = VirtualCamera.Following(player, new(4.5f, 1.5f, -8.5f), aimAt: new(0, -2.5f, 3), fieldOfView: 58).Disabled();
        // The far edge of the last pad, 30 + 8 * 5 = 70 on the first course; progress is the
        // player's z as a share of it.
        var finishZ = layout.PadsAt + PadCount * PadLength;
        new SceneObject("Manager").With(
            new SwingGameManager { vcams = [play, end], gradientSkyCamera = Skies.Changing(), conffettis = player.Effect(Fx.Confetti), levelHolder = course },
            new ProgressTracker(() => player.Position.Z / finishZ));
        Runner(player);
        Surroundings(finishZ);
        GameScreens.Add("Tap to walk, hold to swing", Gesture.Hold, HudParts.Progress | HudParts.Score);
    }

    private static void Runner(SceneObject player)
    {
        // A slack of 1 makes the rope shorter than the shot, so it lifts the runner. From a hand
        // at 1.6 to a girder at 8, the shot along (0, 1, 0.8) is about 8.2 long and the rope holds
        // at 7.2.
        var (rope, figure) = SwingRig.Build(player, Moves, Hat.Cap, swingSpeed: 6, slack: 1);
        var ragdoll = figure.AddRagdoll(layer: Layers.Player);
        ragdoll.IsSolid = false;
        player.Add(new RopeMan2 { rope = rope, animator = figure.Animator, ragdoll = ragdoll, hookDir = new(0, 1, 0.8f), moveSpeed = 4 });
    }

    private static SceneObject Course(SwingLayout layout)
    {
        var course = new SceneObject("Course");
        var tower = course.Child("Tower").At(0, -0.5f, -5);
        tower.Child("Top").Showing(Shapes.Box(Width, 1, 6, 0.1f), Patterns.Planks(Palette.Wood, 1.5f)).With(new BoxCollider(Width, 1, 6));
        // Reaches from the underside of the top, y = -1, to half a unit below the ground. It is
        // tagged as ground and the top is not, so the runner can stand on the tower but falls
        // against its leg.
        tower.Child("Leg").At(0, (GroundLevel + 0.5f) / 2 - 0.5f).Showing(Shapes.Cylinder(1.2f, -GroundLevel - 0.5f), Palette.Stone).Tagged(Tags.Ground)
            .With(new CylinderCollider(1.2f, -GroundLevel - 0.5f));
        foreach (var beam in layout.Beams)
        {
            var length = beam.To - beam.From;
            // Half the thickness is added so that the underside is at beam.Height. The Ground
            // layer is the one the rope's ray looks for; without it no shot would catch.
            var girder = course.Child("Girder").At(0, beam.Height + Thickness / 2, (beam.From + beam.To) / 2).OnLayer(Layers.Ground);
            girder.Showing(Shapes.Box(Width, Thickness, length, 0.08f), Patterns.Hazard(1.2f)).With(new BoxCollider(Width, Thickness, length));
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                girder.Child("Cable").At(side * (Width / 2 - 0.2f), 8, 0).Showing(Shapes.Cylinder(0.05f, 16), Palette.Ink.Lighter(0.4f), castsShadow: false);
            // The anchor is 3 in from the near end, or at the middle of a girder shorter than 6:
            // one from 12 to 16 has it at 14, and its trigger reaches back to 8.
            HookPoint.Template(AnchorReach).Under(course).At(0, beam.Height - 0.8f, beam.From + MathF.Min(3, length / 2));
        }
        foreach (var ring in layout.Rings) Ring().Under(course).At(0, ring.Y, ring.X);
        Pads(course, layout.PadsAt);
        course.Child("Meadow").At(0, GroundLevel - 1, 40).Tagged(Tags.Ground).With(new BoxCollider(40, 2, 300));
        return course;
    }

    private static SceneObject Ring()
    {
        var ring = new SceneObject("Ring").Showing(new Model().Add(Shapes.Torus(1.2f, 0.18f), Palette.Coin, turn: new(90, 0, 0)), Material.Glossy(Color.White) with { Glow = 0.2f });
        // Its trigger starts 0.8 before the ring's plane and the rim's only 0.2, so a flight
        // through the middle meets the centre first and gets the higher score.
        ring.Child(RopeRing.Centre).At(0, 0, -0.3f).Tagged(Tags.Tilt).OnLayer(Layers.UnseenByCasts).With(new SphereCollider(0.5f) { IsTrigger = true });
        ring.Child("Rim").Tagged(Tags.Tilt).OnLayer(Layers.UnseenByCasts).With(new CylinderCollider(1.4f, 0.4f) { Axis = Vector3.Forward, IsTrigger = true });
        // The order of the two signs counts: RopeRing writes the rim's score into the first label,
        // above the ring, and the centre's into the second.
        ring.Sign("", 0.6f, new(0, 1.8f, 0)).Owner.Add(new CameraFacingCtrl());
        ring.Sign("", 0.5f, new(0, 0, -0.1f)).Owner.Add(new CameraFacingCtrl());
        return ring.With(new RopeRing
        {
            ps = [ring.Emitter(Fx.Sparkle with { Burst = 30 }), ring.Emitter(Fx.Confetti with { Burst = 14 })],
            baseValue = RopeMan2.RimScore,
            centreValue = RopeMan2.CentreScore,
        });
    }

    /// <summary>Numbered pads on pillars; the last zone is a wall of air, so that no flight overshoots.</summary>
    private static void Pads(SceneObject course, float from)
    {
        Zones.Box(Zones.PreFinish, new(0, 0, from - 6), new(Width + 2, 80, 1)).Under(course);
        for (var i = 0; i < PadCount; i++)
        {
            // The score doubles as the zone's name, which RopeMan2 parses back into a number. The
            // first pad is "10", centred 2.5 past the start of the pads, and the eighth is "80",
            // at 37.5.
            var (score, z) = (((i + 1) * 10).ToText(), from + (i + 0.5f) * PadLength);
            var pad = course.Child("Pad").At(0, -0.5f, z);
            pad.Showing(Shapes.Box(Width + 1, 1, PadLength - 0.3f, 0.12f), Patterns.Diagonals(Palette.Rainbow[i % Palette.Rainbow.Length].Lighter(0.15f), 2))
                .With(new BoxCollider(Width + 1, 1, PadLength - 0.3f));
            // On the near edge, so that whoever lands on the pad stands behind its number rather than in it.
            pad.Sign(score, 1.4f, new(0, 0.9f, -PadLength / 2 + 0.6f)).Owner.Add(new CameraFacingCtrl());
            pad.Child("Pillar").At(0, (GroundLevel + 0.5f) / 2 - 0.5f).Tagged(Tags.Ground).Showing(Shapes.Cylinder(0.7f, -GroundLevel - 0.5f), Palette.Stone)
                .With(new CylinderCollider(0.7f, -GroundLevel - 0.5f));
            // Half the height is added below so that each zone stands on its pad's top, at y = 0.
            var height = i == PadCount - 1 ? 120 : 2.5f;
            Zones.Box(score, new(0, 0.5f + height / 2, 0), new(Width + 1, height, PadLength - 0.3f)).Tagged(Tags.Finish).Under(pad);
        }
        for (var i = 0; i < 6; i++) StarPickup.Create().Under(course).At(0, 2 + i * 0.7f, from - 14 + i * 2);
    }

    private static void Surroundings(float length)
    {
        Scene.Current.Atmosphere.Fog = (30, 130);
        Scene.Current.Atmosphere.Shadows = (6, 32);
        Scene.Current.Atmosphere.Sunlight = new Vector3(-0.5f, -0.7f, 0.4f).Normalized;
        Scenery.Meadow(GroundLevel);
        Scenery.Woods(40, new(new(-45, GroundLevel, -10), new(-8, GroundLevel, length + 30)));
        Scenery.Clouds(16, new(new(-50, 10, -10), new(-20, 25, length + 30)), size: 3);
    }
}
