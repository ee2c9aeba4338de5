namespace Wreckmunch.Gameplay;

// The screen's motions: the roads that slide in, the wheel that rolls in on its gears, the prize and the hand hint.
public sealed partial class FortuneModel
{
    public const string HandShownKey = "tutorialFortuneHand";

    private const int SlideSteps = 10;
    private const float SlideStep = 30;
    private const float StepSeconds = 0.01f;

    [FilledByRecipe]
    public Widget upRoad,
        downRoad;
    public List<SceneObject> interfaceTop = [],
        interfaceBottom = [];

    [FilledByRecipe]
    public SceneObject allWheel,
        TopGear,
        BotGear;
    public float gearRadius;
    public float step = 30;
    public List<SimpleGear> gears = [];

    [FilledByRecipe]
    public SceneObject tutor_hand;

    /// <summary>Where the prize flies, over the wheel and the counters.</summary>
    [FilledByRecipe]
    public SceneObject prizeLayer;

    /// <summary>Names the prize while it is shown.</summary>
    [FilledByRecipe]
    public Label prizeCaption;

    private Routine? animatingTicket;

    /// <summary>Where a pulse of the buy button would run; the hide and a purchase end it.</summary>
    private Routine? enumScaleBuyContButtons;

    public sealed class SimpleGear
    {
        [FilledByRecipe]
        public SceneObject go;
        public float radius;
        public bool right;
    }

    private IEnumerator<Wait> ShowAnimation()
    {
        isMoving = true;
        transperent.Active = true;
        yield return Wait.For(StartRoutine(Slide(inward: true)));
        yield return Wait.For(StartRoutine(Roll(right: true)));
        isMoving = false;
        if (Preferences.GetInt(HandShownKey) == 0)
        {
            Preferences.SetInt(HandShownKey, 1);
            StartRoutine(HandHint());
        }
    }

    private IEnumerator<Wait> HideAnimation()
    {
        isMoving = true;
        yield return Wait.For(StartRoutine(Roll(right: false)));
        yield return Wait.For(StartRoutine(Slide(inward: false)));
        transperent.Active = false;
        isMoving = false;
        Owner.Active = false;
    }

    private IEnumerator<Wait> ShowThenHideAnimation()
    {
        yield return Wait.For(StartRoutine(ShowAnimation()));
        yield return Wait.For(StartRoutine(HideAnimation()));
    }

    private IEnumerator<Wait> Slide(bool inward)
    {
        var down = inward ? -SlideStep : SlideStep;
        for (var i = 0; i < SlideSteps; i++)
        {
            foreach (var top in interfaceTop.Append(upRoad.Owner))
                top.LocalPosition += new Vector3(0, down, 0);
            foreach (var bottom in interfaceBottom.Append(downRoad.Owner))
                bottom.LocalPosition -= new Vector3(0, down, 0);
            yield return Wait.RealSeconds(StepSeconds);
        }
    }

    /// <summary>Two whole turns of the gears, with the wheel carried along the arc that they turn.</summary>
    private IEnumerator<Wait> Roll(bool right)
    {
        var turn = right ? MathF.Abs(step) : -MathF.Abs(step);
        var arc = 2 * MathF.PI * gearRadius * turn / 360;
        // Counted in whole steps, so that rounding cannot add one that carries the wheel past the middle.
        var steps = (int)MathF.Ceiling(720 / MathF.Abs(turn) - 0.001f);
        for (var i = 0; i < steps; i++)
        {
            // In the units of the wheel's own box, which its scale to the window already takes care of.
            allWheel.LocalPosition += new Vector3(arc, 0, 0);
            TopGear.LocalRotation += turn;
            BotGear.LocalRotation -= turn;
            foreach (var gear in gears)
                gear.go.LocalRotation += turn * gearRadius / gear.radius * (gear.right ? 1 : -1);
            yield return Wait.RealSeconds(StepSeconds);
        }
    }

    private IEnumerator<Wait> PrizeAnimation(FortuneSector sector)
    {
        particleWin.Owner.Active = true;
        var prize = sector.prizeSprite.Instantiate(fortune.wheelTransform.Position, 0, prizeLayer);
        prizeCaption.Text = sector.PrizeText;
        prizeCaption.Owner.Parent!.Active = true;

        var t = 0f;
        do
        {
            prize.Owner.LocalScale += new Vector3(0.2f, 0.2f, 0.2f);
            t += t / 20 + 0.05f;
            yield return Wait.Frame;
        } while (t < 1.5f);

        for (t = 0; t < 0.75f; t += t / 10 + 0.05f)
        {
            prize.Owner.LocalScale -= new Vector3(0.05f, 0.05f, 0.05f);
            yield return Wait.Frame;
        }

        for (t = 0; t < 0.75f; t += 0.05f)
            yield return Wait.Frame;

        if (sector.sectorType == FortuneSector.SectorType.rubins)
            yield return Wait.For(StartRoutine(RubyFly(sector)));

        for (t = 0; t < 1; t += t / 20 + 0.05f)
        {
            prize.Owner.LocalScale -= new Vector3(0.15f, 0.15f, 0.15f);
            prize.Color = prize.Color with { A = 1 - t };
            yield return Wait.Frame;
        }

        prize.Owner.Destroy();
        prizeCaption.Owner.Parent!.Active = false;
        PrizeShown();
    }

    private IEnumerator<Wait> RubyFly(FortuneSector sector)
    {
        var label = sector.prizeLabel;
        var copy = label.Instantiate(label.Owner.Position, label.Owner.Rotation, prizeLayer);
        copy.FontSize = label.FontSize * 4;
        var (from, to) = (label.Owner.Position, rubinsSprite.Owner.Position + new Vector3(0.2f, 0, 0));
        var turned = label.Owner.Rotation;
        for (var x = 0f; x < 1; x += x / 10 + 0.05f)
        {
            var along = Math.Clamp(x, 0, 1);
            copy.Owner.Position = Vector3.Lerp(from, to, along);
            copy.Owner.Rotation = turned * (1 - along);
            copy.Color = copy.Color with { A = copy.Color.A - 0.02f };
            yield return Wait.Frame;
        }

        copy.Owner.Destroy();
        Audio.Play("gui_scoring");
        animatingTicket = StartRoutine(CountUp(pRubins, Progress.shop.currency - pRubins));
        yield return Wait.For(animatingTicket);
    }

    private IEnumerator<Wait> CountUp(int start, int added)
    {
        var stepBy = added / 10;
        for (var i = 0; i < 10; i++)
        {
            rubinsCount += stepBy;
            for (var frame = 0; frame < 4; frame++)
                yield return Wait.Frame;
        }
        rubinsCount = start + added;
        animatingTicket = null;
    }

    /// <summary>Shows the hand until anything else moves on the screen.</summary>
    private IEnumerator<Wait> HandHint()
    {
        tutor_hand.Active = true;
        while (!isMoving && !animating && !fortune.spinning && !fortune.forME && !fortune.draging)
            yield return Wait.Frame;
        tutor_hand.Active = false;
    }

    /// <summary>Pulses one object and then the other, once each in turn, for as long as the screen is up.</summary>
    public IEnumerator<Wait> tutorialSpinScale(SceneObject first, SceneObject second)
    {
        for (var turn = 0; ; turn++)
        {
            var target = turn % 2 == 0 ? first : second;
            var low = target.LocalScale.X;
            for (var frame = 0; frame < 20; frame++)
            {
                var scale = low + 0.01f * (frame < 10 ? frame + 1 : 19 - frame);
                target.LocalScale = new Vector3(scale, scale, 1);
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>Grows an object by a tenth and back, again and again.</summary>
    private IEnumerator<Wait> Pulse(SceneObject target)
    {
        var low = target.LocalScale.X;
        var (scale, change) = (1f, 0.01f);
        while (true)
        {
            scale += change;
            if (scale >= low + 0.1f || scale <= low)
                change = -change;
            target.LocalScale = new Vector3(scale, scale, 1);
            yield return Wait.Frame;
        }
    }
}
