namespace Wreckmunch.Gameplay;

/// <summary>A monster's portrait in the encyclopedia.</summary>
public sealed class MonstropediaButton : Component
{
    public const string Chosen = "isChoosen";

    [FilledByRecipe]
    public ControllerMonstropedia controller;

    [FilledByRecipe]
    public Button But;

    [FilledByRecipe]
    public Animator Anim;

    /// <summary>Every monster's picture, of which one is shown.</summary>
    public List<SceneObject> Icos = [];

    /// <summary>Its entry number, from 1.</summary>
    public int index;
    public bool lockBut = true;

    public void press() => controller.PressBut(index);

    public void SetIco(int num)
    {
        Icos.ShowOnly(num - 1);
        index = num;
    }

    public void SetLock(bool locked) => lockBut = locked;

    /// <summary>Shows whether the monster is still a prisoner, and whether its reward waits.</summary>
    public void Show(MonsterEntry entry)
    {
        SetLock(entry.IsLocked);
        Anim.SetBool(ControllerMonstropedia.Locked, lockBut);
        Anim.SetBool(ControllerMonstropedia.RewardTaken, !entry.IsCaged);
    }

    protected override void OnEnable() => But.Clicked.AddListener(press);

    protected override void OnDisable() => But.Clicked.RemoveListeners();
}
