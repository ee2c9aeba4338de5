/*
 * Draws one level button in the state it is given and reports presses. Init takes the state from
 * the save, and the lobby may then override it through ChengState to mark the chosen level.
 * ButPress hands the level number to the callback from Init.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A level's button in the lobby. Only an open level that is not the chosen one answers a press.</summary>
public partial class CarCanoid_GUI_Lobby_LevelBut : Component
{
    public List<BackClass> BackSprites = [];

    [FilledByRecipe]
    public Button But;

    [FilledByRecipe]
    public Label Level_Text;

    [FilledByRecipe]
    public Picture BackImage;

    /// <summary>Shown over a level that cannot be played yet.</summary>
    public SceneObject? LockObj;

    private State _stateCurrent;
    private int _levelNum;
    private Action<int>? Press;

    public State CurrentState => _stateCurrent;

    public void Init(int index, Action<int> press)
    {
        // Index 0 in the list is level 1, and this number is what the callback receives.
        _levelNum = index + 1;
        Level_Text.Text = _levelNum.ToString();
        Press = press;
        ChengState(Progress.carcanoid.Levels.ElementAtOrDefault(index)?.State ?? State.Lock);
    }

    public void ChengState(State state)
    {
        // The state starts as none, so the first real state is always drawn; later calls with the
        // same state change nothing.
        if (state == _stateCurrent)
            return;

        BackImage.Sprite = FindSprite(state);
        _stateCurrent = state;
        if (LockObj != null)
            LockObj.Active = state == State.Lock;
    }

    /// <summary>
    /// Gives null when no entry matches, and ChengState then leaves the button without a picture.
    /// </summary>
    public Sprite? FindSprite(State state) => BackSprites.Find(back => back.StateBut == state)?.BackSprite;

    public void ButPress()
    {
        if (_stateCurrent is State.UnLock or State.Complete)
            Press?.Invoke(_levelNum);
    }

    protected override void OnEnable() => But.Clicked.SetListener(ButPress);

    protected override void OnDisable() => But.Clicked.RemoveListeners();

    public sealed class BackClass
    {
        public State StateBut;
        public Sprite? BackSprite;
    }
}
