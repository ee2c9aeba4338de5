using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>Shows a number as a row of digits that roll, left to right, whenever <see cref="count"/> changes.</summary>
public sealed class CounterController : Component
{
    public const string Digit = "digit";
    public const string Changed = "isChanged";

    private const float SecondsBetweenDigits = 0.05f;

    /// <summary>The number to show, with "." or "," before any decimals.</summary>
    public string count = "";

    /// <summary>Digits change without rolling.</summary>
    public bool for_map;

    /// <summary>The decimal point.</summary>
    public SceneObject? tochka;

    /// <summary>Counts the seconds, to show the counter off.</summary>
    public bool Test;

    /// <summary>The slots of the whole part, left to right.</summary>
    public List<lists> _objAndAnimatorDo = [];

    /// <summary>The slots of the decimals.</summary>
    public List<lists> _objAndAnimatorPosle = [];

    /// <summary>Holds back changes while set.</summary>
    public bool StopCheng;

    private string whole = "";
    private string decimals = "";
    private string? laidOut;
    private bool isSettled;
    private Routine? demo;

    /// <summary>The digit at a place of a text; 0 past its end and -1 for any other character.</summary>
    public static int Change(int i, string text) =>
        i >= text.Length ? 0
        : char.IsAsciiDigit(text[i]) ? text[i] - '0'
        : -1;

    /// <summary>Sets the count. Showing the same number again costs nothing, so this suits a call in every frame.</summary>
    public void Show(int number)
    {
        if (!int.TryParse(count, CultureInfo.InvariantCulture, out var shown) || shown != number)
            count = number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Makes the next physics step lay the digits out again.</summary>
    public void ResetData() => laidOut = null;

    public void forUp() => StartRoutine(up());

    public void test()
    {
        if (demo is not { IsRunning: true })
            demo = StartRoutine(Tests());
    }

    /// <summary>Splits the count after its separator.</summary>
    public void rozbivka()
    {
        var separator = count.Contains('.') ? count.IndexOf('.') : count.IndexOf(',');
        (whole, decimals) = separator < 0 ? (count, "") : (count[..(separator + 1)], count[(separator + 1)..]);
    }

    public bool AreDigitsShown() => AreShown(_objAndAnimatorDo, whole) && AreShown(_objAndAnimatorPosle, decimals);

    // Switching the counter off resets its animators, so whatever they showed has to be set again.
    protected override void OnEnable()
    {
        ResetData();
        if (for_map)
            forUp();
    }

    protected override void OnStep()
    {
        if (StopCheng || (count == laidOut && isSettled))
            return;

        // Rolls overlap while the count climbs, and an older one may finish last: check until the digits are right.
        if (count != laidOut)
            LayOut();
        else if (AreDigitsShown())
            isSettled = true;
        else
            ResetData();
    }

    private void LayOut()
    {
        (laidOut, isSettled) = (count, false);
        rozbivka();
        ShowFirst(_objAndAnimatorDo, whole.Length);
        ShowFirst(_objAndAnimatorPosle, decimals.Length);
        tochka.OrNull()?.Active = decimals.Length > 0;
        forUp();
        if (Test)
            test();
    }

    // The counters change with every ruby, so their slots are walked by hand rather than through queries.
    private static bool AreShown(List<lists> slots, string text)
    {
        for (var i = 0; i < Math.Min(slots.Count, text.Length); i++)
        {
            if (!slots[i].Shows(Change(i, text)))
                return false;
        }
        return true;
    }

    private static void ShowFirst(List<lists> slots, int count)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i]._obj != null)
                slots[i]._obj.Active = i < count;
        }
    }

    /// <summary>Rolls each slot whose digit differs, the whole part first; the texts are those of the moment it starts.</summary>
    private IEnumerator<Wait> up()
    {
        (List<lists> Slots, string Text) first = (_objAndAnimatorDo, whole),
            second = (_objAndAnimatorPosle, decimals);
        for (var part = 0; part < 2; part++)
        {
            var (slots, text) = part == 0 ? first : second;
            for (var i = 0; i < Math.Min(slots.Count, text.Length); i++)
            {
                var (slot, digit) = (slots[i], Change(i, text));
                if (slot._new.GetInt(Digit) == digit)
                    continue;

                slot._new.SetInt(Digit, digit);
                if (!for_map)
                {
                    slot._change.SetTrigger(Changed);
                    yield return Wait.RealSeconds(SecondsBetweenDigits);
                }
                slot._old.SetInt(Digit, slot._new.GetInt(Digit));
            }
        }
    }

    private IEnumerator<Wait> Tests()
    {
        for (var seconds = 0f; ; seconds += Clock.Delta)
        {
            count = seconds.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Frame;
        }
    }

    /// <summary>One digit: the incoming and the outgoing figure, and the animator that rolls them.</summary>
    public sealed class lists
    {
        [FilledByRecipe]
        public SceneObject _obj;

        [FilledByRecipe]
        public Animator _change;

        [FilledByRecipe]
        public Animator _new;

        [FilledByRecipe]
        public Animator _old;

        public bool Shows(int digit) => _new.GetInt(Digit) == digit && _old.GetInt(Digit) == digit;
    }
}
