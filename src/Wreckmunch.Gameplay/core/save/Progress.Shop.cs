/*
 * Holds the player's possessions and the state of each event as one large set of fields, with
 * almost no logic beside them. Other methods of the class work on these fields: the tables turn an
 * index into a reference to a field, and the rules pick the car in use, lengthen old arrays and
 * work out gadget timers. Many values form families with numbered names, so a field added to such
 * a family also needs its place in the matching table. Several selections start at -1, which is no
 * valid array index, and an unset DateTime is the earliest moment there is.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    /// <summary>Everything the player owns: currencies, cars, drones, collections, offers and the state of each event.</summary>
    public sealed partial class Shop
    {
        /// <summary>
        /// DateTime's default value written as text; day and month are both 01, so it reads the
        /// same whichever comes first. The winter timers start with it, and so agree with their
        /// DateTime twins, which start at that same moment.
        /// </summary>
        private const string NeverAsText = "01/01/0001 00:00:00";

        /// <summary>
        /// The Kind is unspecified, and DateTime comparisons look at ticks only, so comparing it
        /// with a UTC time involves no conversion.
        /// </summary>
        public static readonly DateTime BuiltInEasterStart = new(2023, 4, 9);
        /// <summary>
        /// Midnight at the start of the day, 61 days after BuiltInEasterStart; a test for being
        /// earlier than this therefore leaves the named day itself out.
        /// </summary>
        public static readonly DateTime BuiltInEasterEnd = new(2023, 6, 9);

        // Halloween 2023
        public int EggsHalloween2023;
        /// <summary>
        /// A counter of its own: a change to EggsHalloween2023 leaves it as it was, so code that
        /// awards eggs has to update both if both should count them.
        /// </summary>
        public int EggsHalloween2023ForAnalitycs;
        public bool[] analitycsEggsHalloween2023 = new bool[4];
        public int CountStartGamesEggsHalloween2023;
        /// <summary>
        /// Starts at the earliest moment, so a comparison with the present time sees it as past
        /// until it is set.
        /// </summary>
        public DateTime timerForUpdateAllEggsHalloween2023;
        /// <summary>
        /// Pack 1, level 7 is the starting place of this event. The events do not all have the same
        /// pairs: this one has no packOpen field, Halloween 2021 has no packStart field and Easter
        /// 2023 has both, so shared event code must not expect both.
        /// </summary>
        public int packStartHalloween2023 = 1;
        public int levelStartHalloween2023 = 7;
        public int PlayedVideoEggsHalloween2023;
        public bool ShowFirstEggsHalloween2023;
        public bool EggsHalloween2023Car_26_reveived;
        public bool EggsHalloween2023Car_30_reveived;
        public bool EggsHalloween2023Car_38_reveived;

        // Easter 2023
        public int EggsEasterEvent2023;
        public int EggsEasterEvent2023ForAnalitycs;
        public bool[] analitycsEggsEaster2023 = new bool[4];
        public int CountStartGamesEggsEasterEvent2023;
        public DateTime timerForUpdateAllEggsEasterEvent2023;
        public int packOpenEggsEasterEvent2023 = 1;
        public int levelOpenEggsEasterEvent2023 = 7;
        public int packStartEggsEasterEvent2023 = 1;
        public int levelStartEggsEasterEvent2023 = 7;
        public int PlayedVideoEggsEasterEvent2023;
        public bool ShowFirstEggsEasterEvent2023;
        public bool EggsEasterEvent2023RandomCarBuyed;
        public bool EggsEasterEvent2023RandomDroneBuyed;
        /// <summary>
        /// Starts on a definite choice, car 31, as does the drone below with 6, which DroneBought
        /// maps to droneBombeggBuy. The alien event starts both of its choices at -1 instead.
        /// </summary>
        public int EggsEasterEvent2023IdCarSelected = 31;
        public int EggsEasterEvent2023IdDroneSelected = 6;

        // Aliens 2023
        public int BatteriesEvent2023;
        public int BatteriesEvent2023ForAnalitycs;
        public bool[] analitycsBattery2023 = new bool[4];
        public int CountStartGamesAlienEvent2023;
        public DateTime timerForUpdateAllAlienEvent2023;
        public int packOpenAlienEvent2023 = 1;
        public int levelOpenAlienEvent2023 = 7;
        public int packStartAlienEvent2023 = 1;
        public int levelStartAlienEvent2023 = 7;
        public int PlayedVideoAlienEvent2023;
        public bool ShowFirstAlienEvent2023;
        public bool AlienEvent2023RandomCarBuyed;
        public bool AlienEvent2023RandomDroneBuyed;
        /// <summary>
        /// -1 is no index into Cars and no drone id, so a choice must be stored here and in the
        /// field below before either is used for a lookup.
        /// </summary>
        public int AlienEvent2023IdCarSelected = -1;
        public int AlienEvent2023IdDroneSelected = -1;

        // Halloween 2022
        public int PumpkinsEvent2022;
        public int PumpkinsEvent2022ForAnalitycs;
        public bool[] analitycsPump2022 = new bool[4];
        public int CountStartGamesHalloweenEvent2022;
        public DateTime timerForUpdateAllHalloweenEvent2022;
        public int packOpenEventHalloween2022 = 1;
        public int levelOpenEventHalloween2022 = 7;
        public int packStartEventHalloween2022 = 1;
        public int levelStartEventHalloween2022 = 7;
        public int PlayedVideoEventHalloween2022;
        public bool ShowFirstEventHalloween2022;

        // Easter 2022
        public int EggsEventEaster2022;
        public int EggsEventEaster2022ForAnalitycs;
        public bool[] analitycsEggsEaster2022 = new bool[4];
        public int CountStartGamesEventEaster2022;
        public DateTime timerForUpdateAllEventEaster2022;
        public int packOpenEventEaster2022 = 1;
        public int levelOpenEventEaster2022 = 7;
        public int packStartEventEaster2022 = 1;
        public int levelStartEventEaster2022 = 7;
        public int PlayedVideoEventEaster2022;
        public bool ShowFirstEventEaster2022;

        // Valentine 2022
        public int HeartEventValentine2022;
        public int HeartsEventValentine2022ForAnalitycs;
        public bool[] analitycsHeartValentine2022 = new bool[4];
        public int CountStartGamesEventValentine2022;
        public DateTime timerForUpdateAllEventValentine2022;
        public int packOpenEventValentine2022 = 1;
        public int levelOpenEventValentine2022 = 7;
        public int packStartEventValentine2022 = 1;
        public int levelStartEventValentine2022 = 7;
        public int PlayedVideoEventValentine2022;
        public bool ShowFirstEventValentine2022;

        // Halloween 2021
        public int PumpkinsEvent2021;
        public int PumpkinsEvent2021ForAnalitycs;
        public bool[] analitycsPump = new bool[4];
        public int CountStartGamesHalloweenEvent2021;
        public DateTime timerForUpdateAllHalloweenEvent2021;
        public int packOpenEventHalloween2021 = 1;
        public int levelOpenEventHalloween2021 = 7;
        public int PlayedVideoEventHalloween2021;
        public bool ShowFirstEventHalloween2021;

        // Christmas 2021
        public int BoxEvent2021;
        public int BoxsEvent2021ForAnalitycs;
        /// <summary>
        /// Not the same array as analitycsBox below: both have four flags, and setting one leaves
        /// the other alone.
        /// </summary>
        public bool[] analitycsBoxWinter21_22 = new bool[4];
        public bool[] analitycsBox = new bool[4];
        public int CountStartGamesCristmassEvent2021;
        public DateTime timerForUpdateAllCristmassEvent2021;
        public int packOpenEventCristmass2021 = 1;
        public int levelOpenEventCristmass2021 = 7;
        public int packStartEventCristmass2021 = 1;
        public int levelStartEventCristmass2021 = 7;
        public int PlayedVideoEventCristmass2021;
        public bool ShowFirstEventCristmass2021;

        // Winter 2020
        public int currentCardBlizzard;
        public int currentCardNewCar;
        public int currentCardTreenosaur;
        public string timeForWatchVideoEventWinter2020 = NeverAsText;
        /// <summary>
        /// The DateTime form beside the text form; neither updates the other, so code that sets the
        /// timer must know which one will be read.
        /// </summary>
        public DateTime timeForWatchVideoEventWinter2020DT;
        public string timeForNexBoxesEventWinter2020 = NeverAsText;
        public DateTime timeForNexBoxesEventWinter2020DT;
        public int[] levelBoxesNumber = new int[5];
        public bool[] levelBoxesFin = new bool[5];
        public bool takeAdditionBox;
        public bool takeSkipTimerNextDay;
        public int takeSkipTimerNextDayCount;
        public bool firstOpenEvent;

        // Easter 2021
        public bool OpenEasterWindow2021;
        public int CountEaggsEventEsater2021;
        public bool StartEventEsater2021;
        public int CountWinEggsInYaycelov;
        public DateTime timerForUpdateAll2021;
        /// <summary>
        /// Starts at 3, while the race counters without Video in their name start at 10; the two
        /// pairs are separate allowances.
        /// </summary>
        public int CountUndergroundRaceLeftEventEasterVideo2021 = 3;
        public int CountYaycelovRaceLeftEventEasterVideo2021 = 3;
        public bool FreeEggsEventEasterVideo2021;
        public int CountUndergroundRaceLeftEventEaster2021 = 10;
        public int CountYaycelovRaceLeftEventEaster2021 = 10;
        public bool FreeEggsForEvent2021;
        public bool ShowFirstEvent2021;

        // Navigation and markers
        public bool gotoDroneStash;
        public int idGoToDroneStash;
        public EsterEvent2020 Event2020 = new();
        public int NumberCarForGarage;
        public bool Undeground2;
        public bool Space;
        /// <summary>
        /// There is no field for car 3, so these cannot be treated as a run from 1 to 4.
        /// </summary>
        public int IndikatorNewForCar1;
        public int IndikatorNewForCar2;
        public int IndikatorNewForCar4;
        public bool reclamaOFF;
        public bool isFirstShowNewGarage;
        public bool showmarkerEggs;
        public bool showmarkerEggs2;
        public int PolispediaChusenCarFromGarage = -1;
        public int BuyPack = -1;
        public bool TestFor9;
        public bool Promo1Show = true;
        public bool Promo2Show = true;
        public bool Promo4Show = true;
        public bool Promo5Show = true;
        public int ValentineMaxDistance;
        public int ValentineDistance;
        public List<bool> Incubator_Eggs = [];
        public bool showPP;
        public bool NeverShowPP;

        // Event dates
        public DateTime Halloween2023EndTime = Platform.Settings.EventEnd;
        /// <summary>
        /// Like the end time above, read from the platform settings when a Shop is created, so
        /// those settings must be available by then. DateTime is a value, so a later change to the
        /// settings does not reach a Shop that already exists.
        /// </summary>
        public DateTime Halloween2023StartTime = Platform.Settings.EventStart;
        public DateTime EsterEndTime = BuiltInEasterEnd;
        public DateTime dateTimeStartEvent = BuiltInEasterStart;
        public int EsterEggsBalance;
        public int estetForFreeVideo;
        public DateTime EsterX2BuyTime;
        public bool EsterX2TimeActivate;
        /// <summary>
        /// Null at first, unlike the timer texts that start as a string; check for null before
        /// parsing.
        /// </summary>
        public string? EsterFreeBuyTime;
        public DateTime EsterFreeBuyTimeDT;
        public DateTime EsterLastPlayTime;
        public bool EsterShowIntroPlay = true;
        public bool EsterShowOnMap;
        public bool Halloween2023;
        public bool EsterLevelPlay;
        public bool EsterForMap;

        // The incubator and the encyclopedia's mini-games
        public int PolicopediaCarNum;
        public DateTime Incubator_Time;
        public DateTime Incubator_LastPlay;
        public bool minigameIsfrendopedia;
        public int CarFrendliId;
        /// <summary>
        /// The egg, stage and step all start at -1, which keeps an untouched value apart from 0.
        /// </summary>
        public int Incubator_CurrentEggNum = -1;
        public int Incubator_EvoStage = -1;
        public int Incubator_EvoProgressStep = -1;
        /// <summary>
        /// Crystals reaches these four counters by color: Crystals(1) is this one. The CanGateFree
        /// flags have no such table and must be named directly.
        /// </summary>
        public int Incubator_CountRuby1;
        public int Incubator_CountRuby2;
        public int Incubator_CountRuby3;
        public int Incubator_CountRuby4;
        public bool Incubator_Ruby1CanGateFree;
        public bool Incubator_Ruby2CanGateFree;
        public bool Incubator_Ruby3CanGateFree;
        public bool Incubator_Ruby4CanGateFree;
        public string? TimerForMiniGameEggCatch;
        public DateTime TimerForMiniGameEggCatchDT;
        public bool winKeyForNewMap;
        public bool ShowKeyForNewMap;
        /// <summary>
        /// Null until assigned, unlike Incubator_Eggs, which starts as an empty list; the same
        /// holds for the list below.
        /// </summary>
        public List<bool>? Incubator_RubySetActive;
        public List<bool>? Incubator_RubySetCompleat;

        // The police collection: four pieces and four kill counters for each of five cars
        public bool Get1partForPoliceCar;
        /// <summary>
        /// PolicePiece finds these by car and piece; the first car's names have no car number, so
        /// this is PolicePiece(1, 2).
        /// </summary>
        public bool Get2partForPoliceCar;
        public bool Get3partForPoliceCar;
        public bool Get4partForPoliceCar;
        public int CollKill1Car;
        public int CollKill2Car;
        public int CollKill3Car;
        public int CollKill4Car;
        public bool Get1partForPoliceCar2;
        public bool Get2partForPoliceCar2;
        public bool Get3partForPoliceCar2;
        public bool Get4partForPoliceCar2;
        /// <summary>
        /// The number before Car is the piece and the one after it is the car, so this is
        /// PoliceKills(2, 1), not PoliceKills(1, 2).
        /// </summary>
        public int CollKill1Car2;
        public int CollKill2Car2;
        public int CollKill3Car2;
        public int CollKill4Car2;
        public bool Get1partForPoliceCar3;
        public bool Get2partForPoliceCar3;
        public bool Get3partForPoliceCar3;
        public bool Get4partForPoliceCar3;
        public int CollKill1Car3;
        public int CollKill2Car3;
        public int CollKill3Car3;
        public int CollKill4Car3;
        public bool Get1partForPoliceCar4;
        public bool Get2partForPoliceCar4;
        public bool Get3partForPoliceCar4;
        public bool Get4partForPoliceCar4;
        public int CollKill1Car4;
        public int CollKill2Car4;
        public int CollKill3Car4;
        public int CollKill4Car4;
        public bool Get1partForPoliceCar5;
        public bool Get2partForPoliceCar5;
        public bool Get3partForPoliceCar5;
        public bool Get4partForPoliceCar5;
        public int CollKill1Car5;
        public int CollKill2Car5;
        public int CollKill3Car5;
        public int CollKill4Car5;

        // The encyclopedia, arenas and special missions
        public bool BlockSpavnRubi;
        /// <summary>
        /// These five lists start empty and nothing here gives them a common length, so check each
        /// list's Count before using an index on it.
        /// </summary>
        public List<bool> MonstroLocks = [];
        public List<bool> MonstroMiniGameComplete = [];
        public List<bool> MonstroCanGetReward = [];
        public List<string> MonstroTimeForMiniGame = [];
        public List<DateTime> MonstroTimeForMiniGameDT = [];
        /// <summary>
        /// Read by HasAllArenaKeys with Key2 and Key3; the winter and Halloween events have keys of
        /// their own, which it does not look at.
        /// </summary>
        public bool Key1;
        public bool Key2;
        public bool Key3;
        public bool ArenaBrifOpen;
        public bool ArenaBrifOpenFromGarage;
        /// <summary>
        /// ArenaBest returns the MaxDistance fields and ArenaDistance the plain ones, both by arena
        /// number from 1. Neither compares the two, so raising the best after a longer run is up to
        /// the caller.
        /// </summary>
        public int Arena1MaxDistance;
        public int Arena2MaxDistance;
        public int Arena3MaxDistance;
        public int Arena1Distance;
        public int Arena2Distance;
        public int Arena3Distance;
        public bool Arena1StartUnique;
        public bool Arena2StartUnique;
        public bool Arena3StartUnique;
        /// <summary>
        /// Spelled Arema, but reached by ArenaButtonOpened with the same arena numbers as the other
        /// arena fields.
        /// </summary>
        public bool Arema1MapButOpenned;
        public bool Arema2MapButOpenned;
        public bool Arema3MapButOpenned;
        public float forArenaDamageEnemy;
        public List<bool> SpecialMissionsGated = [];
        public List<bool> SpecialMissionsFirstOpen = [];
        public DateTime SpecialMissionsLastPlay;
        public DateTime SpecialMissionsOpenTime;

        // Progress, event starts and tutorials
        public int ActivCellNum = -1;
        public int GameProgress;
        public bool BoneBuy;
        public bool GoToEegs;
        public bool GoToGrevadigger;
        /// <summary>
        /// Not the flag the drone tables use: DroneBought(3) and DroneActive(3) give dronCupiBuy
        /// and dronCupiActive.
        /// </summary>
        public bool DroneCupi;
        public bool enStart;
        public bool HellowenStart2;
        public bool ValentineStart;
        public bool EsterEventStart;
        public int VanetineRaceGo;
        public bool ShowRelamaWindow;
        public bool BuyForRealMoney;
        public bool TutorialsInCage;
        public int SpecialMissionsRewardCar;
        public bool TutorialNeed = true;
        public bool TutorialBadgeNeed;
        public bool Tutorial = true;
        public bool TutorialGarage = true;
        public bool TutorialLevels = true;
        /// <summary>
        /// Starts as true together with TutorialNeed and Tutorial, so a true value does not by
        /// itself show that a tutorial was completed.
        /// </summary>
        public bool TutorialFin = true;
        public bool StartComixShow;

        // Bosses beaten, rewarded and first met
        public bool BossDeath1Undeground;
        /// <summary>
        /// BossBeaten, BossRewarded and BossMet find a boss's marks by world and pack through
        /// BossTable, so callers need not know whether they lie in a field here or in BossMarkList.
        /// </summary>
        public bool BossDeath2Undeground;
        public bool BossDeath3Undeground;
        public bool BossDeath4Undeground;
        public bool BossDeath1RewardUndeground;
        public bool BossDeath2RewardUndeground;
        public bool BossDeath3RewardUndeground;
        public bool BossDeath4RewardUndeground;
        public bool Boss1UniqueStartUndeground;
        public bool Boss2UniqueStartUndeground;
        public bool Boss3UniqueStartUndeground;
        public bool Boss4UniqueStartUndeground;
        public bool Boss1UniqueStartSpace;
        public bool BossDeath1SpaceWorld;
        public bool BossDeath1RewardSpaceWorld;
        public bool BossDeath1;
        public bool BossDeath2;
        public bool BossDeath3;
        public bool BossDeath4;
        public bool BossDeath5;
        public bool BossDeath6;
        public bool BossDeath1Reward;
        public bool BossDeath2Reward;
        public bool BossDeath3Reward;
        public bool BossDeath4Reward;
        public bool BossDeath5Reward;
        public bool BossDeath6Reward;
        public bool Boss1UniqueStart;
        public bool Boss2UniqueStart;
        public bool Boss3UniqueStart;
        public bool Boss4UniqueStart;
        public bool Boss5UniqueStart;
        public bool Boss6UniqueStart;

        // Drones
        public bool GotoGarageOutIncubator;
        /// <summary>
        /// Declared in another order than the drone ids: Bee is id 1 and Crab is id 5. Lookups
        /// follow the lists in DroneBought and DroneActive, not this order.
        /// </summary>
        public bool dronBeeActive;
        public bool dronCrabActive;
        public bool droneBombeggActive;
        public bool dronBombsActive;
        public bool dronFireActive;
        public bool dronCupiActive;
        public bool dronCyclopActive;
        public bool dronBeeBuy;
        public bool dronCrabBuy;
        public bool droneBombeggBuy;
        public bool dronBombsBuy;
        public bool dronCupiBuy;
        public bool dronFireBuy;
        /// <summary>
        /// Only the fire and cyclop drones have egg and evolution flags; these stand outside the
        /// drone tables, so an assignment through DroneBought does not touch them.
        /// </summary>
        public bool dronFireEggBuy;
        public bool dronFireEvolFin;
        public bool dronCyclopBuy;
        public bool dronCyclopEggBuy;
        public bool dronCyclopEvolFin;

        // The map, offers and their timers
        public List<bool> MapDecorsOpenned = [];
        public List<TimerType> offerstStartTimers = [];
        public bool isFirst = true;
        public bool driveOnTankominato = true;
        public bool NeedForDB = true;
        public bool NeedForDBExit = true;
        public bool NeedForFB = true;
        public bool endlessLevel;
        public bool specialLevelCellClick;
        public bool ArenaNew;
        public bool TutorialEggCatch;
        public bool ArenaNewChit;
        public bool LoadPolicePedia;
        public string TimerForSpecialOfferShow = "";
        public string TimerForSpecialOfferRefresh = "";
        public DateTime TimerForSpecialOfferShowDT;
        public DateTime TimerForSpecialOfferRefreshDT;
        public bool RefreshLimittedOffer = true;
        public bool ShowLimittedOffer;
        public bool ShowStarterPack;
        public bool BuyLimittedOffer;
        public string timerForRuby = "";
        public string timerForFuel = "";
        public DateTime timerForRubyDT;
        public DateTime timerForFuelDT;
        public int CollReclamForFuel;
        public int CollReclamForRuby;
        /// <summary>
        /// Starts as a different text from NeverAsText, so code reading the timer texts cannot test
        /// for one common starting value.
        /// </summary>
        public string timerForFortune = "0";
        public DateTime timerForFortuneDT;
        public bool forFB = true;
        public bool ForRateUs;
        public bool gameCenterCheckedCloudSave;

        // Rubies, boosts, the car in use and the way between screens
        public int currency;
        /// <summary>
        /// A number, unlike the tickets text in a level's record, which shares the name.
        /// </summary>
        public int tickets;
        public int turboBoost;
        public int healthBost;
        public int restoreBoost;
        public bool BuyedOfferWarewolf;
        public bool BuyedOfferUnderwater;
        /// <summary>
        /// The index into Cars that the Car property uses. Car raises a negative value to 0 and
        /// stores it back, so -1 becomes 0 on first use; it applies no upper limit, so the writer
        /// must keep this below Cars.Length.
        /// </summary>
        public int activeCar;
        public bool NeedForDBX2;
        public bool shopinlevel;
        public bool shopinlevel2;
        public bool Monstroinlevel;
        public bool Monstroinlevel2;
        public bool premiumShop;
        public bool premiumShopforFirst = true;
        public bool foundProgress = true;
        public int carForGarage;
        public int NowSelectCarNeedForMe;
        public bool needRateUs2 = true;
        public int carsForMeInGarage;
        public bool bossLevel;
        public bool bossBlockPlayerRide;
        public bool BuyedDrill;
        public bool TakeDrone;
        public bool TakeRabbit;
        public bool fb_price_ned;
        /// <summary>
        /// -1 is also what Notifications.GetNotificationId returns for a name it does not find.
        /// </summary>
        public int DailyLastLocNotifID = -1;

        // The garage's gadget timers and gates
        public DateTime Gadget1Time;
        /// <summary>
        /// A gadget time is when the timer started, not when it ends: GetTimeToBuy adds the minutes
        /// and subtracts the present time. Started at 12:00 with 30 minutes, a timer has 20 minutes
        /// left at 12:10. An unset time counts as started at the earliest moment, so its end is
        /// long past.
        /// </summary>
        public DateTime Gadget2Time;
        public DateTime Gadget3Time;
        public DateTime Gadget4Time;
        public DateTime Gadget5Time;
        public bool showOpenGateCar2;
        public bool showOpenGateCar3;
        public bool showOpenGateCar17;
        public bool showOpenGateCar18;
        public bool showOpenGateCar23;
        public bool showOpenGateCar4;
        public bool showOpenGateCar5;
        public bool showOpenGateCar37;

        // The winter event
        public bool Is_first_Winter_Event;
        public bool EventWinterPart1Completed;
        public bool EventWinterPart2Completed;
        public bool EventWinterPart3_0Completed;
        public bool EventWinterPart3Completed;
        /// <summary>
        /// This is WinterCarPart(1), and parts run from 1 to 4. The four winter kill counters have
        /// no such table.
        /// </summary>
        public bool Get1partForWinterCar;
        public bool Get2partForWinterCar;
        public bool Get3partForWinterCar;
        public bool Get4partForWinterCar;
        public int CollKill1WinterCar;
        public int CollKill2WinterCar;
        public int CollKill3WinterCar;
        public int CollKill4WinterCar;
        public bool Key1Winter;
        public bool Key2Winter;
        public bool Key3Winter;
        public bool ReStartIvent = true;

        // The Halloween event
        public bool Is_first_Helloween_Event;
        public int CurrentEventStateHelloween = 1;
        public bool EventHelloweenPart1Completed;
        public bool EventHelloweenPart2Completed;
        public bool EventHelloweenPart3Completed;
        public bool EventHelloweenPart4Completed;
        public bool EventHelloweenPart5Completed;
        public int CollKill1HelloweenCar;
        public int CollKill2HelloweenCar;
        public int CollKill3HelloweenCar;
        public int CollKill4HelloweenCar;
        public bool Key1HelloweenShow;
        public bool Key2HelloweenShow;
        public bool Key3HelloweenShow;
        public bool Key1Helloween;
        public bool Key2Helloween;
        public bool Key3Helloween;
        public DateTime HelloweenTimeStep1;
        public DateTime HelloweenTimeStep2;
        public int CountCundyHallowen;

        // Equipment and the roster, by car id
        public int dronsCountEqiped;
        /// <summary>
        /// A stored result: GetGadgetsCountEqiped counts the equipped gadgets of the car in use and
        /// overwrites it, so after a change of car or equipment it holds the old count until that
        /// method runs again.
        /// </summary>
        public int gadgetsCountEqiped;
        /// <summary>
        /// Indexed by car id, with CarNumbers.Count setting the size. UpdateProgress puts a new
        /// CarInfo in each empty place, so run it on a loaded save before other code walks the
        /// array.
        /// </summary>
        public CarInfo[] Cars = Records.Fresh<CarInfo>(CarNumbers.Count);

        /// <summary>
        /// The marks of the bosses that have no fields of their own, those of the packs after the first six, by each
        /// boss's key (<see cref="Marks"/>). A save that knows no such boss has no element for them.
        /// </summary>
        public List<BossMarks> BossMarkList = [];
    }
}
