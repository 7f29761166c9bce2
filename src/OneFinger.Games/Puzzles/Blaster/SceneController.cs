namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>The battle's hub: it spawns the units, keeps them by identifier, plays effects and frames the end.</summary>
public sealed class SceneController : SingletonComponent<SceneController>
{
    private const int FirstId = 10000, LastId = 99998;
    private const float EffectLife = 3;

    /// <summary>Template i makes the unit at team position i, on either side.</summary>
    public required Template[] UnitItems;

    /// <summary>Guides for laying the arena out, hidden in play.</summary>
    public SceneObject? Design;

    public required SceneObject UnitsContainer, ParticlesContainer;
    public required StageItemCtrl Stage;

    /// <summary>The play camera, which turns to the player's unit.</summary>
    public required VirtualCamera vcam;

    /// <summary>The closing camera.</summary>
    public required VirtualCamera vcam2;

    public required SceneObject pig;

    private readonly Dictionary<int, UnitItemBaseCtrl> _unitItemInstances = [];

    public UnitItemBaseCtrl? player { get; private set; }

    /// <summary>Every unit, by identifier, in the order they were spawned.</summary>
    public IReadOnlyDictionary<int, UnitItemBaseCtrl> Units => _unitItemInstances;

    /// <summary>Called once the loading window has filled: the teams take the field and the joysticks wait, hidden.</summary>
    public void InitStage()
    {
        Stage.Init();
        UIController.Instance.ShowGameOverlayWindow();
    }

    public void SetPlayerUnit(UnitItemBaseCtrl unit)
    {
        player = unit;
        CameraController.Instance.target = unit.Owner;
        vcam.LookAt = unit.Owner;
        unit.aiHelper.Enabled = false;
        unit.playerName = "You";
    }

    public UnitItemBaseCtrl AddUnitItem(int itemIndex, int instanceId, float posX, float posZ, bool isOurTeam)
    {
        var unit = Utils.CreateInstance(UnitItems[itemIndex], UnitsContainer, isActive: true).Get<UnitItemBaseCtrl>();
        if (instanceId == -1)
        {
            do instanceId = Rng.Play.Range(FirstId, LastId + 1);
            while (_unitItemInstances.ContainsKey(instanceId));
        }
        unit.instanceId = instanceId;
        _unitItemInstances[instanceId] = unit;
        unit.SetData(itemIndex, posX, posZ, isOurTeam);
        unit.SetState(Common.State.IDLE);
        unit.playerName = RandomNames.GetName();
        return unit;
    }

    /// <summary>A copy of an effect at a world point, which clears itself away.</summary>
    public SceneObject PlayParticle(Template template, Vector3 position)
    {
        var effect = Utils.CreateInstance(template, ParticlesContainer, isActive: true);
        effect.Position = position;
        effect.Destroy(after: EffectLife);
        return effect;
    }

    /// <summary>The winners cheer and the losers slump.</summary>
    public void GameEnd()
    {
        var isWin = GameManager.Instance.IsWin();
        foreach (var unit in _unitItemInstances.Values) unit.Animator.Trigger(unit.isOurTeam == isWin ? UnitItemBaseCtrl.WinTrigger : UnitItemBaseCtrl.LoseTrigger);
    }

    /// <summary>The closing camera frames the unit; the others' names and bars step aside, so that the shot stays clear.</summary>
    public void Focus(SceneObject target)
    {
        foreach (var unit in _unitItemInstances.Values) unit.UIContainer.IsShown = unit.Owner == target;
        vcam2.Enabled = true;
        vcam2.Follow = target;
        vcam2.LookAt = target;
    }

    protected override void OnCreate()
    {
        LayerMatrix.Ignore(Common.UnitLayer, Common.UnitLayer);
        Design?.Hide();
    }
}
