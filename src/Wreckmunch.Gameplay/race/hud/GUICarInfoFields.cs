/*
 * Shows the car's state on the race HUD. Callers push values in through the Change and Set
 * methods, which update a bar or label and, for some, play a pickup animation. ShowWheelBonuses
 * widens the bars and raises the tags for what the wheel has added, and enabling the object picks
 * the ruby or the event's heart according to the race mode.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The car's health, turbo and bombs, and the rubies of the run.</summary>
public sealed class GUICarInfoFields : Component
{
    /// <summary>A bar's width without a bonus from the wheel, which adds one unit for each percent.</summary>
    public const float BarWidth = 140;

    private const string PickedUp = "isPickedUp";

    [FilledByRecipe]
    public Slider healthBar;

    [FilledByRecipe]
    public Slider turboBar;

    [FilledByRecipe]
    public CounterController rocketsLabel;

    [FilledByRecipe]
    public CounterController rubiesLabel;

    /// <summary>In the order of <see cref="SelectBombs.IconOf"/>.</summary>
    public List<SceneObject> bombIcon = [];
    public Animator? bombsAnim;
    public Animator? rubyIcon;
    public ClipPlayer? healthIcon;
    public ClipPlayer? turboIcon;

    /// <summary>Takes the ruby's place in an event.</summary>
    [FilledByRecipe]
    public SceneObject ValentineHeart;

    // The tags that announce what the wheel has added.
    [FilledByRecipe]
    public Label HealthText;

    [FilledByRecipe]
    public Label TurboText;

    [FilledByRecipe]
    public Label bombText;

    [FilledByRecipe]
    public Animator HealthAnimator;

    [FilledByRecipe]
    public Animator TurboAnimator;

    [FilledByRecipe]
    public Animator bombAnimator;

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    /// <summary>
    /// The wheel's percentage stretches the value just as ShowBonus stretches the bar's width.
    /// Without a bonus the value is the plain fraction.
    /// </summary>
    public void ChangeHealthBar(float fraction) =>
        healthBar.Value = (1 + Progress.fortune.SumPercentHP / 100) * fraction;

    public void ChangeTurboBar(float fraction) =>
        turboBar.Value = (1 + Progress.fortune.SumPercentTurbo / 100) * fraction;

    public void ChangeRocketCount(float count)
    {
        var text = $"{count}";
        // An unchanged count returns early, so repeated reports do not set off the pickup
        // animation again.
        if (text == rocketsLabel.count)
            return;

        rocketsLabel.count = text;
        bombsAnim.OrNull()?.SetTrigger(PickedUp);
    }

    public void ChangeHealth() => healthIcon.OrNull()?.Play();

    public void ChangeTurbo() => turboIcon.OrNull()?.Play();

    public void SetRubins(int count)
    {
        RefreshRubiesLabel(count);
        // The icon reacts only to a count other than zero on a visible HUD. RefreshRubiesLabel is
        // the way to set the number without the animation.
        if (count != 0 && Owner.ActiveInTree)
            rubyIcon.OrNull()?.SetTrigger(PickedUp);
    }

    public void RefreshRubiesLabel(int count) => rubiesLabel.count = $"{count}";

    public void FreezeCounters(bool frozen) => rocketsLabel.StopCheng = rubiesLabel.StopCheng = frozen;

    public void SetBombIcon(int kind) => bombIcon.ShowOnly(SelectBombs.IconOf(kind));

    public void ShowWheelBonuses(Progress.Fortunes won)
    {
        ShowBonus(healthBar, HealthText, HealthAnimator, won.SumPercentHP, ChangeHealth);
        ShowBonus(turboBar, TurboText, TurboAnimator, won.SumPercentTurbo, ChangeTurbo);
        // Bombs have no bar to widen, so ShowBonus does not serve here. Their animator's parameter
        // is "isActivate", while the other two tags use "isActive".
        bombText.Text = $"{won.SumBombStart}";
        bombAnimator.SetBool("isActivate", won.SumBombStart > 0);
    }

    // The car and the track report these too, but this HUD has no display for them.
    public void ChangeBoostHealthBar(float fraction) { }

    public void ChangeBoostTurboBar(float fraction) { }

    public void SetActiveRecharger(bool active, Action refill) { }

    public void CheckTickets(int count) { }

    public void AddTicket() { }

    protected override void OnEnable()
    {
        // Read on each enabling, so the race mode must be set before the HUD is shown. Exactly one
        // of the two icons is chosen.
        var paysRubies = !RaceMode.Kind.Pays.IsEvents;
        ValentineHeart.Active = !paysRubies;
        rubyIcon.OrNull()?.Owner.Active = paysRubies;
        // The parents are switched off, which takes whatever surrounds the labels with them.
        // Nothing in this class switches them back on.
        if (!RaceMode.Kind.HudShowsCounters)
            new[] { rocketsLabel.Owner.Parent, rubiesLabel.Owner.Parent }.SetActive(false);
    }

    private static void ShowBonus(Slider bar, Label text, Animator tag, float percent, Action pulse)
    {
        // A bonus of 20 makes the bar 160 wide, writes "20", raises the tag and plays the pulse.
        // Zero restores the width of 140 and lowers the tag without a pulse.
        bar.Box.Width = BarWidth + percent;
        text.Text = $"{percent}";
        tag.SetBool("isActive", percent > 0);
        if (percent > 0)
            pulse();
    }
}
