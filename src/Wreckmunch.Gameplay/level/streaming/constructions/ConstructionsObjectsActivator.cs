namespace Wreckmunch.Gameplay;

/// <summary>Streams the set pieces around the camera, and decides when the boss's cage appears.</summary>
public sealed class ConstructionsObjectsActivator : ConstructionsActivatorBase
{
    /// <summary>The twin that streams around the convoy, if there is one.</summary>
    public ConstructionsObjectsActivatorAi? COAA;

    /// <summary>1 while the boss's cage stands in the window: one cage a level, the first that comes after his death.</summary>
    private int _activeJailsCostul;

    public override float distanceToActivate => LevelBuilder.constructionsAD;

    public override void Restart(List<ConstructionObjectNode> nodes)
    {
        _activeJailsCostul = 0;
        base.Restart(nodes);
    }

    protected override void LinkTrap(SceneObject instance, ConstructionObjectNode record, bool isFirstOfItsName)
    {
        if (!RaceMode.Kind.SwitchesTraps)
            return;

        if (instance.GetInChildren<EasterTrapOnOff>().OrNull() is not { } trap)
        {
            Log.Error("temp == null");
            return;
        }

        trap.Link(record);
        trap.StartOff();
        if (isFirstOfItsName)
        {
            Log.Error(instance.Name);
            Log.Error("temp != null  StartOff");
        }
    }

    protected override bool MayAppear(ConstructionNode piece)
    {
        if (!piece.IsBossCage)
            return true;
        if (_activeJailsCostul != 0 || !RaceFinish.Current.BossFallen)
            return false;

        _activeJailsCostul = 1;
        return true;
    }

    /// <summary>
    /// A cage that slips out of the window, at its edge as the car rocks back or far off as the car is driven back,
    /// is shown again when it returns: otherwise no later cage could open, and the beaten boss's level had no end.
    /// </summary>
    protected override void OnLeft(ConstructionNode piece)
    {
        if (piece.IsBossCage)
            _activeJailsCostul = 0;
    }

    protected override bool Roams(ConstructionNode piece) => piece.node.name == ConstructionObjectNode.Spider;

    protected override void Stream(StreamWindow window)
    {
        base.Stream(window);
        if (COAA == null)
            return;

        foreach (var own in activeConstructions)
        {
            foreach (var twin in COAA.activeConstructions)
            {
                if (!Roams(twin) && Coincide(own.gameObject, twin.gameObject))
                    twin.gameObject.Active = false;
            }
        }
    }
}
