namespace OneFinger.Games.Puzzles.AnimalCrowd;

/// <summary>The line of animals, head first: each follows the one in front, and the head is steered.</summary>
public sealed class Animals : SingletonComponent<Animals>
{
    private const float ClimbSeconds = 0.2f, ClimbHop = 1.2f, DriftDistance = 100, DriftSeconds = 100;

    /// <summary>Animals in the line at the start.</summary>
    public int count = 10;

    /// <summary>The distance along z between neighbours.</summary>
    public float gap = 1;

    /// <summary>The local z of the first animal.</summary>
    public float initZ;

    public float followSpeed = 10;
    public float minDist = 0.25f;

    /// <summary>Sets the length of the head hand-over.</summary>
    public float walkSpeed = 5;

    public required Template animalPrefab;

    private float cameraOffset, startZ;

    public bool IsWin { get; private set; }

    /// <summary>The raft's flag, on which the animals stack at the end.</summary>
    public SceneObject? Target { get; set; }

    public List<Animal> animals { get; } = [];

    public Animal? Head => animals.Count > 0 ? animals[0] : null;

    public void AddAnimal(Animal animal)
    {
        animal.IsWild = false;
        var last = animals[^1];
        animals.Add(animal);
        animal.Owner.LocalRotation = Quaternion.Identity;
        animal.Position = last.Position - Vector3.Forward * gap;
    }

    /// <summary>The head dies and the next animal takes the lead, running up to where it fell.</summary>
    public void RemoveAnimal()
    {
        var dead = animals[0];
        animals.RemoveAt(0);
        dead.OnDead();
        if (Head is not { } head)
        {
            Haptics.Play(IsWin ? HapticType.Success : HapticType.Failure);
            GameManager.Instance.ChangePhase(IsWin ? GamePhase.COMPLETE : GamePhase.FAILURE);
            return;
        }
        head.SetHead();
        head.Run();
        head.Owner.MoveTo(dead.Position, gap / walkSpeed).Eased(Ease.Linear);
    }

    public void GameBegin()
    {
        if (Head is { } head) startZ = head.Position.Z;
        foreach (var animal in animals) animal.Run();
    }

    public void GameEnd()
    {
        IsWin = true;
        GameManager.Instance.SwitchCamera(1);
        Run(GameEndCO());
    }

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < count; i++)
        {
            var animal = Scene.Spawn(animalPrefab, Owner).At(0, 0, initZ - gap * i).Get<Animal>();
            animal.IsWild = false;
            animals.Add(animal);
        }
        animals[0].SetHead();
        if (GameManager.Instance.GetActiveCamera() is { } camera) cameraOffset = camera.Position.Z - animals[0].Position.Z;
    }

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.W)) Head?.Run();
        if (Head is not { } head) return;
        ProgressBar.UpdateProgress((int)(head.Position.Z - startZ));

        // The camera only ever moves forward. It follows the head as drawn, so that the line does not judder.
        if (!IsWin && GameManager.Instance.GetActiveCamera() is { } camera)
            camera.Position = camera.Position with { Z = MathF.Max(camera.Position.Z, head.Owner.DrawnPosition.Z + cameraOffset) };

        for (var i = 0; i + 1 < animals.Count; i++)
        {
            var (leader, follower) = (animals[i], animals[i + 1]);

            // An animal that has climbed the raft stays in its stack.
            if (IsWin && Target is not null && follower.Owner.Parent == Target) continue;

            // The head runs by physics steps, so the line keeps to it as drawn, or it would stand still one frame in six.
            var ahead = i == 0 ? leader.Owner.DrawnPosition : leader.Position;
            follower.Position = new(Animal.Follow(follower.Position.X, ahead.X, followSpeed, minDist), follower.Position.Y, ahead.Z - gap);
        }
    }

    /// <summary>The animals climb onto the raft one by one, each on the back of the one before, and the raft drifts away.</summary>
    private IEnumerable<Wait> GameEndCO()
    {
        for (var i = 0; i < animals.Count; i++)
        {
            if (Target is null) break;
            var p = Target.Position;
            var animal = animals[i];
            animal.Owner.SetParent(Target);
            animal.Owner.HopTo(new(p.X, p.Y + i, p.Z), ClimbHop, ClimbSeconds);
            animal.Owner.TurnTo(Vector3.Zero, ClimbSeconds);
            Sounds.Jump.Play(0.4f, 1 + 0.04f * (i % 12));
            yield return Wait.Seconds(ClimbSeconds);
        }
        GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
        Target?.MoveZTo(Target.Position.Z + DriftDistance, DriftSeconds).Eased(Ease.Linear);
    }
}
