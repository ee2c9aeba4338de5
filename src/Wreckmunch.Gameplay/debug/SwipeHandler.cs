namespace Wreckmunch.Gameplay;

/// <summary>
/// Tells when several fingers have swept down, or up, by three tenths of the screen. Only fingers that went down after
/// it began to watch are counted, and it fires every frame for as long as they stay past the mark.
/// </summary>
public sealed class SwipeHandler : Component
{
    private const float ShareOfScreen = 0.3f;

    public Signal onShow = new();
    public Signal onHide = new();
    public int minTouchCount = 3;

    /// <summary>Each finger that is down, with where it went down.</summary>
    public List<(int Finger, Vector2 Start)> allTouches = [];

    public void SetTouchCount(int count) => minTouchCount = count;

    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                allTouches.Add((touch.Finger, touch.Position));
            else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
                allTouches.RemoveAll(entry => entry.Finger == touch.Finger);
        }

        if (allTouches.Count < minTouchCount)
            return;

        if (HasSwept(downward: true))
            onShow.Raise();
        else if (HasSwept(downward: false))
            onHide.Raise();
    }

    private bool HasSwept(bool downward)
    {
        var touches = Input.Touches;
        if (touches.Length != allTouches.Count)
            return false;

        foreach (var touch in touches)
        {
            var startY = allTouches.Find(entry => entry.Finger == touch.Finger).Start.Y;
            var distance = downward ? startY - touch.Position.Y : touch.Position.Y - startY;
            if (distance < ShareOfScreen * Screen.Height)
                return false;
        }
        return true;
    }
}
