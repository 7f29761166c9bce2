/*
 * Turns a held finger into strokes, and what the strokes touch into score, combo and effects.
 * OnFrame sets isActive and starts PickupCO, which moves the owner between initPos and yPos until
 * isActive falls. Contacts arrive in OnTriggerBegin, which hands their timed parts to further
 * coroutines running beside the stroke. These meet through isHurt: ShakeCO raises it, and PickupCO
 * starts no stroke while it is up. GameBegin must be called when the run starts, because OnCreate
 * hides the face.
 */
namespace OneFinger.Games.Courses.Pluck;

/// <summary>
/// Dips and rises in a steady rhythm while the finger is held, plucking the hairs it meets for a growing combo;
/// a trap shakes it and breaks the combo, a bomb is blown away, and the finish ends the run. It also runs the face.
/// </summary>
public sealed class Tweezers : Component
{
    /// <summary>
    /// Shape indices on two different meshes: Closed belongs to the tweezers' own, Squint and Wince
    /// to the face's.
    /// </summary>
    public const int Closed = 0, Squint = 2, Wince = 20;

    private const float HoleHeight = 1.245f, OuchRise = 70, Linger = 2;
    private const int FaceStep = 5, FullWeight = 100;

    /// <summary>The height it dips to.</summary>
    public required float yPos;

    /// <summary>
    /// Seconds for one leg of a stroke, so down and up take 0.4. It also times the wait while hurt,
    /// how long a hair is carried and how long the face winces; changing it changes them all.
    /// </summary>
    public float dura = 0.2f;
    public float shakeDura = 0.05f, shakeDist = 0.05f;
    /// <summary>
    /// Each count is a swing to both sides, so a shake lasts 10 * 2 * 0.05 = 1 second.
    /// </summary>
    public int shakeCount = 10;

    /// <summary>Given to a plucked hair when it is let go.</summary>
    public required Vector3 force;

    public required Template psExplode, holePrefab;
    public required SceneObject levelHolder, textPos;
    public required SkinnedMeshView face;

    /// <summary>
    /// Face shapes that OnFrame plays one after another. It needs at least one entry, as OnCreate
    /// reads the first.
    /// </summary>
    public int[] faceArr = [8, 9, 10, 20, 21];

    private SoundSource audioSource = null!;
    private SkinnedMeshView skinnedMeshRenderer = null!;
    private float initPos, homeX;
    private int faceIndex, faceFrame;

    public bool isActive { get; private set; }
    public bool isHurt { get; private set; }

    /// <summary>The press that begins the run, if still held, plucks at once.</summary>
    public void GameBegin()
    {
        isHurt = false;
        face.Owner.Show();
        if (!Pointer.Held) return;
        isActive = true;
        Pickup();
    }

    /// <summary>0 open, 100 closed.</summary>
    public void Tweezer(float value) => skinnedMeshRenderer.SetShapeWeight(Closed, value);

    public void Pickup() => Run(PickupCO());

    public void Ouch() => Run(OuchCO());

    /// <summary>Without a target it shakes; a target is blown away.</summary>
    public void PickupTrap(SceneObject? target)
    {
        if (target is null)
        {
            Run(ShakeCO());
            return;
        }
        Scene.Spawn(holePrefab, levelHolder).Position = new(target.Position.X, HoleHeight, target.Position.Z);
        var blast = Scene.Spawn(psExplode, target.Position);
        blast.Show();
        blast.Destroy(after: Linger);
        Sounds.Explosion.Play(0.6f);
        Camera.Main.Shake(0.3f);
        target.Destroy();
    }

    /// <summary>
    /// Where the owner stands now becomes the top of its strokes and the middle of its shakes, so
    /// it must be in place already. A SkinnedMeshView has to exist below it.
    /// </summary>
    protected override void OnCreate()
    {
        faceIndex = faceArr[0];
        audioSource = Get<SoundSource>();
        skinnedMeshRenderer = Owner.FindBelow<SkinnedMeshView>()!;
        (initPos, homeX) = (Position.Y, Position.X);
        face.Owner.Hide();
    }

    protected override void OnFrame()
    {
        // A press made before the run is ignored here, which is why GameBegin looks for a finger
        // already held.
        if (!GameManager.Instance.IsPlaying) return;
        if ((Pointer.Pressed && !Pointer.IsOverInterface) || Keys.Pressed(Key.P))
        {
            isActive = true;
            Pickup();
        }
        else if (Pointer.Released) isActive = false;

        // Counts frames, not seconds: the weight climbs 5, 10 and so on to 100, then falls to 0,
        // 21 frames for each shape. The old shape gets its 0 before a new index is drawn; the
        // other way round it would stay stuck at full weight.
        faceFrame = faceFrame + FaceStep > FullWeight ? 0 : faceFrame + FaceStep;
        face.SetShapeWeight(faceIndex, faceFrame);
        if (faceFrame == 0) faceIndex = faceArr[Rng.Play.Range(0, faceArr.Length)];
    }

    /// <summary>
    /// Hairs, traps and bombs count only while isActive, so a stroke still finishing after release
    /// passes through them. The combo is raised before it is added to the score: from 0, three
    /// hairs give 1 + 2 + 3 = 6. A bomb raises the combo but adds no score, so hair, bomb, hair
    /// gives 1 + 3 = 4.
    /// </summary>
    protected override void OnTriggerBegin(Collider other)
    {
        var game = GameManager.Instance;
        var thing = other.Owner;
        if (isActive && thing.Tag == Tags.Pickup)
        {
            Run(PickHairCO(thing));
            game.combo++;
            GameManager.Score += game.combo;
            if (game.combo > 1) InGameUI.Instance.ShowComboText(game.combo, autoHide: false);
        }
        else if (isActive && thing.Tag == Tags.Trap)
        {
            PickupTrap(null);
            game.combo = 0;
            InGameUI.Instance.ShowComboText(0, autoHide: false);
        }
        else if (isActive && thing.Tag == Tags.Bomb)
        {
            game.combo++;
            PickupTrap(thing);
            InGameUI.Instance.ShowComboText(game.combo, autoHide: false);
        }
        // Stands outside the isActive checks, so the finish ends the run whether or not the finger
        // is down.
        if (thing.Tag != Tags.Finish) return;
        InGameUI.Instance.ShowComboText(0, autoHide: false);
        face.Owner.Hide();
        game.ChangePhase(GamePhase.COMPLETE);
        game.SwitchCamera(1);
    }

    /// <summary>
    /// The condition comes last, so a short tap still makes one full stroke. isHurt is read only
    /// between strokes: a trap lets the current one finish, then the loop waits in steps of dura.
    /// In a do loop, continue goes to the condition, so letting go while hurt ends the routine.
    /// </summary>
    private IEnumerable<Wait> PickupCO()
    {
        do
        {
            if (isHurt)
            {
                yield return Wait.Seconds(dura);
                continue;
            }
            Owner.MoveYTo(yPos, dura);
            yield return Wait.Seconds(dura);
            Haptics.Play(HapticType.LightImpact);
            Tweezer(FullWeight);
            Sounds.Tick.Play(0.5f, 1.3f);
            Owner.MoveYTo(initPos, dura);
            yield return Wait.Seconds(dura);
            Tweezer(0);
        }
        while (isActive);
    }

    /// <summary>
    /// The hair becomes a child of the tweezers and rises with them for dura seconds, then falls
    /// free. Its removal is booked at the start and counts from the pluck, not from the release.
    /// </summary>
    private IEnumerable<Wait> PickHairCO(SceneObject hair)
    {
        Haptics.Play(HapticType.MediumImpact);
        Scene.Spawn(holePrefab, levelHolder).Position = new(hair.Position.X, HoleHeight, hair.Position.Z);
        hair.SetParent(Owner);
        hair.Destroy(after: Linger);
        Sounds.Pop.Play(0.7f, 1.2f);
        Fx.Puff.PlayAt(hair.Position, scale: 0.3f);
        Ouch();
        yield return Wait.Seconds(dura);
        // The hair may have been destroyed during the wait.
        if (!hair.Exists()) yield break;
        hair.Detach();
        // With its collider off, the loose hair can't set off the trigger again. It needs both a
        // Collider and a Body.
        hair.Get<Collider>().Enabled = false;
        var body = hair.Get<Body>();
        body.IsKinematic = false;
        body.Velocity = force;
    }

    private IEnumerable<Wait> ShakeCO()
    {
        Haptics.Play(HapticType.Failure);
        Sounds.Hurt.Play();
        isHurt = true;
        for (var i = 0; i < shakeCount; i++)
        {
            // Both swings are measured from homeX, not from the current position, so repeated
            // shakes don't add up to a drift.
            Owner.MoveXTo(homeX + shakeDist, shakeDura);
            yield return Wait.Seconds(shakeDura);
            Owner.MoveXTo(homeX - shakeDist, shakeDura);
            yield return Wait.Seconds(shakeDura);
        }
        isHurt = false;
    }

    private IEnumerable<Wait> OuchCO()
    {
        audioSource.Play();
        InGameUI.Instance.ShowAddScore2(textPos.Position, "Ouch", OuchRise);
        face.SetShapeWeight(Wince, FullWeight);
        face.SetShapeWeight(Squint, FullWeight / 2);
        yield return Wait.Seconds(dura);
        face.SetShapeWeight(Wince, 0);
        face.SetShapeWeight(Squint, 0);
    }
}
