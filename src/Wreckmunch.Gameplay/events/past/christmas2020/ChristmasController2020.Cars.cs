namespace Wreckmunch.Gameplay;

// The three event cars, built from cards: their panes, their handing over, and the way to the garage.
public sealed partial class ChristmasController2020
{
    private const float PaneLookDelay = 0.1f;

    /// <summary>In the order in which their looks are set.</summary>
    private IEnumerable<(CarEventPane Pane, int Car)> Panes =>
        [(blizzard, CarNumbers.Blizzard), (treenosaur, CarNumbers.Treenosaur), (newCar, CarNumbers.Santank)];

    /// <summary>The cards held of a car, and the cards that complete it.</summary>
    public static (int Held, int Needed) Cards(int car) =>
        car switch
        {
            CarNumbers.Blizzard => (Shop.currentCardBlizzard, Config.needToOpenBlizzard),
            CarNumbers.Santank => (Shop.currentCardNewCar, Config.needToOpenNewCar),
            _ => (Shop.currentCardTreenosaur, Config.needToOpenTreenosaur),
        };

    private static float Share(int car) => Cards(car) is var (held, needed) ? (float)held / needed : 0;

    /// <summary>Fills each car's progress, and a moment later shows what can be done with it.</summary>
    public void CheakAll()
    {
        foreach (var (pane, car) in Panes)
        {
            var (held, needed) = Cards(car);
            pane.imgFillProgress.Fill = Share(car);
            pane.txtProgressCurrent.Text = $"{held}";
            pane.txtProgressMax.Text = $"{needed}";
        }
        CallLater(PaneLookDelay, ShowCarStates);
    }

    /// <summary>Hands over a car whose cards are complete; the cards are kept.</summary>
    public void GiftCardFin(int car)
    {
        if (PaneOf(car) is not { } pane)
            return;

        if (Share(car) >= 1)
        {
            Audio.Play("open_car");
            scrOpenCarWindow.Show(car);
            return;
        }
        Audio.Play("gui_denied");
        pane.animProgress.SetTrigger("is_denied");
    }

    public void Garage(int car) => ChristmasNewCarWindow2020.ToGarage(car);

    private CarEventPane? PaneOf(int car) =>
        car switch
        {
            CarNumbers.Santank => newCar,
            CarNumbers.Treenosaur => treenosaur,
            CarNumbers.Blizzard => blizzard,
            _ => null,
        };

    private void ShowCarStates()
    {
        foreach (var (pane, car) in Panes)
        {
            if (Shop.Cars[car].equipped)
            {
                pane.animProgress.SetBool("is_garage", true);
                pane.btnBuyNow.Owner.Active = false;
                continue;
            }
            var complete = Share(car) >= 1;
            if (complete)
                pane.animProgress.SetBool("is_collected", true);
            pane.btnBuyNow.Owner.Active = !complete;
        }
    }

    /// <summary>One event car's pane in the window.</summary>
    public sealed class CarEventPane
    {
        /// <summary>The stack of cards, which hands the car over once it is complete.</summary>
        [FilledByRecipe]
        public Button btnCard;

        [FilledByRecipe]
        public Button btnBuyNow;

        [FilledByRecipe]
        public Button btnGarage;

        [FilledByRecipe]
        public Animator animProgress;

        [FilledByRecipe]
        public Picture imgFillProgress;

        [FilledByRecipe]
        public Label txtProgressCurrent;

        [FilledByRecipe]
        public Label txtProgressMax;
    }
}
