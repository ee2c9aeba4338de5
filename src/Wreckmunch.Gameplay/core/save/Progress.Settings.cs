/*
 * Holds the player's options and one-time flags as plain public fields, with no checks or methods
 * of its own, so the code that writes a field must keep related ones in agreement. The starting
 * values are those of a new Settings object: music, sound and easy difficulty begin on, while the
 * tutorial and window flags begin off. End times begin at DateTime's default, the earliest moment
 * there is, so an unset one reads as long past.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    /// <summary>The player's switches, the tutorials seen, the daily bonus and the offers' end times.</summary>
    public sealed class Settings
    {
        public bool isMusic = true;
        public bool isSound = true;
        public bool isLeftHanded;
        public bool isGhost = true;
        public bool x2damage;
        public bool ReduceDamage;
        public bool showComics = true;
        /// <summary>
        /// Independent of Medium and Hard: setting one of the three leaves the others as they were,
        /// and a new Settings has only this one on.
        /// </summary>
        public bool Easy = true;
        public bool Medium;
        public bool Hard;
        public float timerForx2damage = 10;
        public string FriendId = "";
        public string Version = "";

        // Sign-in, consent and remote switches
        public bool LoginToGP;
        public bool showGDPRads;
        public string GDPRads = "1";
        public string OneSinalUserId = "";
        public bool showAge;
        public int yourAge;
        public bool useServerTime = true;
        public bool useAudioADS;

        // Tutorials done and windows open
        public bool EntranceGarageWithLobby;
        public bool EntrancePolicepediaWithLobby;
        public bool EntranceIncubatorWithLobby;
        public bool EntranceMonstropediaWithLobby;
        public bool TutorialLevel2Go3;
        public bool TutorialLevel3;
        public bool TutorialForSpecialMission;
        public bool TutorialForPolicepedia;
        public bool TutorialForUnderground;
        public bool TutorialForIncubator;
        public bool TutorialForFrendopedia;
        public bool EventLevel2Start;
        public bool EventLevel2Finish;
        public bool EventLevel3Start;
        public bool EventLevel3Finish;
        public bool OpenTutorial;
        public bool OpenRateUs;
        public bool OpenSorry;
        public bool OpenSpecial;
        public bool OpenEvent;

        // What the level builder places; on means placed, despite the names
        public bool offEnemy = true;
        public bool offDecor = true;
        public bool offConstr = true;
        public bool offground = true;
        public bool offdinamic = true;
        public bool offcollectibls = true;

        // Rewards
        public bool SubsYouTube;
        public bool SubsFaceBook;
        public bool SubsInstagram;
        public List<Codes> ListCodes = [];
        /// <summary>
        /// Like ListCodes, starts empty rather than null, so a new Settings can be searched before
        /// any code was stored.
        /// </summary>
        public List<string> SecretCodesGated = [];
        public bool NeedShowDailyBonus;
        public int DailyBonusDayCollected;
        public DateTime TakeDateDailyBonus;
        /// <summary>
        /// The valid indexes are 0 to 27, so a number counted from 1 to 28 needs 1 taken off first.
        /// </summary>
        public bool[] TakeCarOrOtherInDaily = new bool[28];
        public bool testRaceEvent;
        public bool TutorialForLobbyShow;
        public int NumberPattern;

        // Offers and purchases
        public int IdOffers = -1;
        public List<int> ListSpesialOffers = [];
        public DateTime TimeToEndOfferStartPack;
        public DateTime TimeToEndOfferAllDrone;
        public DateTime TimeToEndOfferVip;
        public DateTime TimeToEndOfferAllCars;
        /// <summary>
        /// A separate end time from the four above; nothing here derives one from another.
        /// </summary>
        public DateTime TimeToEndOffers;
        public DateTime TimeToEndVip;
        public bool buyStartPak;
        public bool buyedOffer;
        public bool NeedToOpenShopAuto;
        public bool AddExtraFuel;
        public bool firstPurhase;
        public DateTime TimeSaveProgress;
        public int countAudioListened;
        public DateTime TimerAudioAds;
    }
}
