namespace Wreckmunch.Gameplay;

/// <summary>A part of the labyrinth that shows only once the player has fallen into certain traps, in any earlier race.</summary>
public sealed class EasterTrapOnOff : Component
{
    public const string _prefix = "EasterLabirintTrap";

    public int _id;

    /// <summary>The object is a trap itself, and is never hidden.</summary>
    public bool _thisTrap;

    /// <summary>The traps that must all have caught the player.</summary>
    public List<int> _idS = [];

    /// <summary>How many traps the last check looked for; -1 until the first.</summary>
    public int countList = -1;

    public void Link(ConstructionObjectNode record) =>
        (_id, _idS, _thisTrap) = (record.id, record.idS, record.thisTrap);

    public void RememberCatch() => Preferences.SetInt(_prefix + _id, 1);

    public void StartOff()
    {
        if (_thisTrap)
            return;

        countList = _idS.Count;
        if (_idS.Exists(static id => Preferences.GetInt(_prefix + id) != 1))
            Owner.Active = false;
    }

    protected override void OnEnable() => StartOff();
}
