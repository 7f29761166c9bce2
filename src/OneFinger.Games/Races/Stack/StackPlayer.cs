/*
 * Drives one racer through a loop of walking, falling and recovering. Each physics step turns
 * speed into the body's forward velocity, and the other methods steer by changing speed and
 * isFalling. A wall that touches the figure itself starts a fall, and the next contact with the
 * ground ends it; cubes that touch a wall break by themselves and leave the list through
 * RemoveCube.
 */
namespace OneFinger.Games.Races.Stack;

/// <summary>A racer on its own stack of cubes, walking forward on its own; a tap adds a cube under its feet.</summary>
public sealed class StackPlayer : Component
{
    public const string FinishLine = "FinishLine";

    private const int MostCubes = 10;
    private const float Pace = 10, KnockBack = -10, RestSeconds = 1.5f, FinishBraking = -5;

    public required Template cubePrefab;
    public required SceneObject cubeRoot;

    /// <summary>What moves along the course; it carries the body.</summary>
    public required SceneObject playerRoot;

    public required Animator animator;

    public float speed = Pace;
    public int Rank { get; set; }
    public List<StackCube> stackCubes { get; } = [];
    public bool isWalking { get; set; }
    public bool isFalling { get; private set; }
    public float acc { get; private set; }

    public int Height => stackCubes.Count;

    private Body Body => playerRoot.Get<Body>();

    public void AddCube()
    {
        if (Height >= MostCubes || isFalling) return;
        // Read from the figure and not from Height, because losing cubes moves nothing locally.
        // With cubes at 0, 1 and 2 and the lowest two broken, Height is 1 but the feet are still
        // at 3, where the next cube belongs.
        var h = LocalPosition.Y;
        var cube = Scene.Spawn(cubePrefab, cubeRoot).Get<StackCube>();
        cube.stackPlayer = this;
        cube.LocalPosition = new(0, h, 0);
        LocalPosition = new(0, h + 1, 0);
        stackCubes.Add(cube);
        cube.Owner.PopIn();
        Sounds.Pop.Play(0.5f, 0.8f + 0.05f * Height);
    }

    public void RemoveCube(StackCube cube) => stackCubes.Remove(cube);

    /// <summary>Knocked down by a wall: all its cubes break and it is pushed back until it lands.</summary>
    public void Fall()
    {
        animator.Trigger("fall");
        speed = KnockBack;
        // Blocks AddCube and a second Fall until landing. The loop below ends because each Break
        // removes its cube from the list.
        isFalling = true;
        while (stackCubes.Count > 0) stackCubes[0].Break();
        if (Owner.Find<StackAi>() is null) Haptics.Play(HapticType.Failure);
        Sounds.Thud.Play(0.7f);
    }

    public void FallEnd()
    {
        if (isFalling)
        {
            speed = 0;
            isFalling = false;
            animator.Trigger("FallEnd");
            Owner.Find<StackAi>()?.Unlock();
            Run(Routine.Delayed(Wait.Seconds(RestSeconds), () => speed = Pace));
        }
        // Outside the test above, so a racer that spent its last cube on a wall without falling
        // also gets a new one on touching the ground.
        if (Height == 0) AddCube();
    }

    public void RaceEnd() => animator.Set("dance", true);

    protected override void OnFirstFrame()
    {
        AddCube();
        isWalking = false;
        StackGameManager.Instance.JoinRace(this);
    }

    protected override void OnPhysicsStep()
    {
        // After the line, speed drops from 10 to 0 in 2 s, over about 10 units.
        if (acc < 0) speed = MathF.Max(0, speed + acc * Clock.Step);
        // A negative speed moves the body even during a fall, which gives the knock-back.
        var moves = (isWalking && !isFalling) || speed < 0;
        Body.Velocity = Body.Velocity with { Z = moves ? speed : 0 };
        animator.Set("walk", moves && speed > 0);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Name == FinishLine)
        {
            acc = FinishBraking;
            // Rivals have no StackControl, so they brake at the line without ending the race.
            if (Owner.Find<StackControl>() is not null) StackGameManager.Instance.Finish(this);
        }
        else if (other.Owner.Layer == Layers.Wall && !isFalling)
        {
            Fall();
        }
    }

    protected override void OnContactBegin(Contact contact) => Touch(contact);

    protected override void OnContactStay(Contact contact) => Touch(contact);

    private void Touch(Contact contact)
    {
        if (contact.Other.Layer == Layers.Ground) FallEnd();
    }
}
