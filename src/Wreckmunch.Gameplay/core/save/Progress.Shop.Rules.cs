namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    public sealed partial class Shop
    {
        private const int GadgetTimerCount = 5;
        private const int OldPremiumSlots = 4;

        /// <summary>The car in use.</summary>
        public CarInfo Car => Cars[activeCar = Math.Max(activeCar, 0)];

        public bool HasAllArenaKeys => Key1 && Key2 && Key3;

        /// <summary>Gives the cars of an older save their fifth premium slot, and fills its empty places.</summary>
        public void UpdateProgress()
        {
            var hasGrown = false;
            foreach (ref var car in Cars.AsSpan())
            {
                car ??= new();
                hasGrown |= AddPremiumSlot(ref car.premiumBougth) | AddPremiumSlot(ref car.premiumEquipped);
            }

            if (hasGrown)
                Save();
        }

        public int GetGadgetsCountEqiped() =>
            gadgetsCountEqiped = Enum.GetValues<GadgetKind>().Count(gadget => Car.GadgetEquipped(gadget));

        /// <summary>The time left on a gadget's timer of <paramref name="maxMins"/> minutes, as "mm:ss".</summary>
        public string GetTimeToBuy(int maxMins, int index)
        {
            var started = index is >= 0 and < GadgetTimerCount ? GadgetTimer(index) : DateTime.MinValue;
            return Countdown.Minutes(started.Plus(TimeSpan.FromMinutes(maxMins)) - Clock.UtcNow);
        }

        private static bool AddPremiumSlot(ref bool[] slots)
        {
            if (slots.Length != OldPremiumSlots)
                return false;

            slots = [.. slots, false];
            return true;
        }
    }
}
