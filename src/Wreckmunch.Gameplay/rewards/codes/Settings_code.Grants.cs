namespace Wreckmunch.Gameplay;

// What a code gives, read and checked before anything is given, and then given.
public sealed partial class Settings_code
{
    /// <summary>The police cars whose parts a code can give, by their number: the part's animators for each part, 1 to 4.</summary>
    private static readonly int[][][] PartAnimators =
    [
        [
            [0],
            [2],
            [3],
            [1],
        ],
        [
            [3],
            [0, 1, 2],
            [4],
            [5],
        ],
        [
            [0],
            [3, 4],
            [1],
            [2],
        ],
    ];

    /// <summary>A code's reward, read from its document entry.</summary>
    /// <param name="Type">The document's reward type: one less than the <see cref="Rewards"/> it gives.</param>
    /// <param name="Count">The document's count.</param>
    /// <param name="Car">The car of a rental, a police car or a car given outright.</param>
    /// <param name="Detail">A rental's hours, the arena keys' three digits or a police car's part.</param>
    public sealed record Grant(int Type, int Count, int Car, int Detail)
    {
        public Rewards Kind => (Rewards)(Type + 1);

        /// <summary>
        /// Null for a code that must be refused before it is marked used, as it could pay nothing: a type that is not
        /// one of the kinds, a count that is negative or unreadable, an amount of 0, too few digits, a rental of no
        /// hours, keys that open no arena, or a car or police part that is not there.
        /// </summary>
        public static Grant? Of(Progress.Codes code)
        {
            var (type, count) = (code.RewardType, code.RewardCount);
            if (type is < 0 or > 8 || count < 0)
                return null;

            var digits = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            switch ((Rewards)(type + 1))
            {
                case Rewards.CarTime when digits.Length < 5:
                case Rewards.KeysInArena when digits.Length < 3 || digits[..3] == "999":
                case Rewards.Eggs or Rewards.Ruby or Rewards.CrystalInTheDungeon or Rewards.Fuel when count == 0:
                    return null;
                case Rewards.CarTime:
                    var car = digits[0] == '9' ? digits[1] - '0' : (digits[0] - '0') * 10 + digits[1] - '0';
                    var hours = int.Parse(digits[^3..], System.Globalization.CultureInfo.InvariantCulture);
                    return car < CarNumbers.Count && hours > 0 ? new(type, count, car, hours) : null;
                case Rewards.KeysInArena:
                    return new(
                        type,
                        count,
                        0,
                        int.Parse(digits[..3], System.Globalization.CultureInfo.InvariantCulture)
                    );
                case Rewards.CarInPolicepedia:
                    var (policeCar, part) = (count / 10, count % 10);
                    return policeCar >= 1 && policeCar <= PartAnimators.Length && part is >= 1 and <= 4
                        ? new(type, count, policeCar, part)
                        : null;
                case Rewards.Car:
                    return count < CarNumbers.Count ? new(type, count, count, 0) : null;
                default:
                    return new(type, count, 0, 0);
            }
        }
    }

    private void Give(string code, Grant grant)
    {
        Progress.settings.SecretCodesGated.Add(code);
        StartRoutine(RewardShow());

        foreach (var display in RewardsList)
            display.Obj.Active = false;
        var shown = RewardsList.FindLast(display => display.Tupe == grant.Kind) ?? RewardsList[0];
        shown.Obj.Active = true;

        var shop = Progress.shop;
        var plus = "+" + grant.Count;
        switch (grant.Kind)
        {
            case Rewards.CarTime:
                shop.Cars[grant.Car].Time = Clock.Now.Plus(TimeSpan.FromHours(grant.Detail));
                Progress.ForByuCarLevelUPG(grant.Car, 3, needAnalit: true);
                shop.Cars[grant.Car].equippedTime = true;
                StartRoutine(CarTimer(shown, grant.Car));
                break;
            case Rewards.Eggs:
                Counts.Add(ref shop.CountCundyHallowen, grant.Count);
                shown.TextField.Text = plus;
                break;
            case Rewards.Ruby:
                Counts.Add(ref shop.currency, grant.Count);
                shown.TextField.Text = plus;
                break;
            case Rewards.KeysInArena:
                var keys = grant.Detail.ToString("000", System.Globalization.CultureInfo.InvariantCulture);
                for (var arena = 1; arena <= 3; arena++)
                    if (keys[arena - 1] != '9')
                        shop.ArenaKey(arena) = true;
                break;
            case Rewards.CrystalInTheDungeon:
                for (var color = 1; color <= 4; color++)
                    Counts.Add(ref shop.Crystals(color), grant.Count);
                shown.TextField.Text = plus;
                break;
            case Rewards.CarInPolicepedia:
                GivePart(shown, grant.Car, grant.Detail);
                break;
            case Rewards.Dron:
                GiveFireEgg(shown);
                break;
            case Rewards.Fuel:
                shown.TextField.Text = plus;
                GameEnergyLogic.AddFuel(grant.Count);
                break;
            case Rewards.Car:
                shop.NumberCarForGarage = shop.activeCar = grant.Car;
                shop.Cars[grant.Car].bought = shop.Cars[grant.Car].equipped = true;
                Progress.ForByuCarLevelUPG(grant.Car, 0, needAnalit: true);
                ShowCar(shown, grant.Car);
                break;
        }
    }

    private IEnumerator<Wait> RewardShow()
    {
        RewardAnim.SetBool(Is_ON, true);
        Audio.Play("fortuneWin");
        yield return Wait.Seconds(RewardSeconds);
        RewardAnim.SetBool(Is_ON, false);
        Show(RewardTextObj);
    }

    /// <summary>Names and draws the car given, and says that it is the one the player drives now.</summary>
    private static void ShowCar(Reward shown, int car)
    {
        if (GarageConfigV2.instance.Cars.Find(row => row.id == car) is not { } row)
            return;

        if (row.sprite != null && shown.Picture != null)
            shown.Picture.Sprite = row.sprite;
        shown.TextField.Text = Loc.Text("codes_car_named", Loc.Text(row.carDronName));
        shown.TextField2.Text = Loc.Text("codes_car_chosen");
    }

    private static void GiveFireEgg(Reward shown)
    {
        shown.TextField.Text = Loc.Text("FIREBUG");
        var shop = Progress.shop;
        if (shop.dronFireEggBuy)
            return;

        shop.dronFireEggBuy = true;
        Eggs.Give(Eggs.Firefly);
        var map = Scenes.Find<LevelGalleryCanvasView>();
        if (map != null)
            map.IncubatorMarkerOn();
    }

    private void GivePart(Reward shown, int car, int part)
    {
        foreach (var icon in shown.Icos)
            icon.Active = false;
        var (name, iconIndex) = car switch
        {
            1 => ("FRANCOPSTEIN", 0),
            2 => ("CAROCOP", 1),
            3 => ("TANKOMINATOR", 2),
            _ => ("", -1),
        };
        if (iconIndex >= 0 && iconIndex < shown.Icos.Count)
        {
            shown.Icos[iconIndex].Active = true;
            shown.TextField.Text = Loc.Text(name);
        }
        StartRoutine(InstallPart(car, part));
    }

    /// <summary>Shows the police car's parts owned and installs the new one; the grant has checked both numbers.</summary>
    private IEnumerator<Wait> InstallPart(int car, int part)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        var animators = new[] { PolicopediaCar1Parts, PolicopediaCar2Parts, PolicopediaCar3Parts }[car - 1];
        var shop = Progress.shop;
        for (var owned = 1; owned <= 4; owned++)
            if (shop.PolicePiece(car, owned))
                foreach (var index in PartAnimators[car - 1][owned - 1])
                    animators[index].SetBool("is_INSTALLED", true);

        shop.PolicePiece(car, part) = true;
        if (!(car == CarNumbers.Locomachine && part == 4))
            Counts.Add(ref shop.PoliceKills(car, part), 100);
        foreach (var index in PartAnimators[car - 1][part - 1])
            animators[index].SetBool("is_ACTIVE", true);
    }

    private IEnumerator<Wait> CarTimer(Reward shown, int car)
    {
        foreach (var each in shown.Icos)
            each.Active = false;
        var (name, icon) = car switch
        {
            3 => ("LOCOMACHINE", 1),
            5 => ("Beetlee", 0),
            8 => ("RABBITSTER", 2),
            14 => ("CARBONE", 3),
            15 => ("BLIZZARD", 4),
            _ => ("", -1),
        };
        shown.TextField.Text = name.Length > 0 ? Loc.Text(name) : "";
        if (icon >= 0 && icon < shown.Icos.Count)
            shown.Icos[icon].Active = true;

        yield return Wait.Frame;
        for (var tick = 0; tick < 5; tick++)
        {
            var left = Progress.shop.Cars[car].Time - Clock.Now;
            if (left > TimeSpan.Zero)
                shown.TextField2.Text = left.ToString(@"hh\:mm\:ss", System.Globalization.CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }
    }
}
