/*
 * Fills the loading screen from the flags set for the load and from the saved progress.
 * SetRandomImages is the entry: it shows the event content first, then lets the first matching
 * kind choose a setter, and last applies the tutorial and the arena. The setters share levelText
 * and discriptions, so whichever runs later overwrites the earlier text. Show only switches a
 * picture on and hides none.
 */
namespace Wreckmunch.Gameplay;

// The picture, title and description of each kind of load.
public sealed partial class PreloaderCanvas
{
    /// <summary>
    /// These are positions in both GarageAndMap and LoadingTexts.Garage, so an entry inserted
    /// before them in either list shifts what they point at.
    /// </summary>
    private const int FirstPoliceCar = 7;
    private const int RabbitPicture = 9;

    /// <summary>The upper world's first bosses have a line of their own on the loading screen; the later ones show their names.</summary>
    private const int DescribedBosses = 5;
    private const string ChristmasTitle = "christmas_map";

    private static bool IsEventMiniGame => EasterQuestRaces.QuestOn;

    /// <summary>The race being loaded, as the save says.</summary>
    private static RaceKind Kind => RaceFlags.Read().Kind;

    /// <summary>
    /// Counts from 1, hence the "- 1" at each lookup; a 0 becomes index -1, for which
    /// ElementAtOrDefault yields null instead of throwing.
    /// </summary>
    private static int ActivePack => Progress.levels.active_pack;

    private void SetRandomImages()
    {
        if (Ester)
        {
            // The Christmas map's levels show the event's content too, but under their own title and picture.
            var christmas = Kind.Loading == LoadingPicture.EventMap && ChristmasImage.Count > 0;
            var pictures = christmas ? ChristmasImage : EsterImage;
            pictures.ShowOnly(Rng.Range(0, pictures.Count));
            InviteTo(christmas ? ChristmasTitle : "EASTER EGG HUNT");
        }

        // The setters below would write over the event's title and description.
        if (IsEventMiniGame)
            return;

        // The order is the priority: with both Monstro and Levels set, Monstro wins.
        Action? show =
            Monstro ? SetImageMonstro
            : Levels ? SetImageLevels
            : SpecialMisions ? SetImageSpecMission
            : BossMission ? SetImageBoss
            : GarageAndMaps ? SetImageGarage
            : null;
        if (show is not null)
        {
            show();
            ClearKinds();
        }

        if (Tutorial)
        {
            // SetImageGarage blanks the title, so SetLevelText has to follow it.
            SetImageGarage();
            SetLevelText();
        }

        if (ArenaNew)
        {
            SetLevelText();
            Show(arenaImage, LoadingTexts.Arena);
        }
    }

    private void Show(SceneObject? picture, string? descriptionKey)
    {
        picture.OrNull()?.Active = true;
        discriptions.Text = descriptionKey is null ? "" : LoadingTexts.Caption(descriptionKey);
    }

    private void InviteTo(string eventKey)
    {
        levelText.Text = Loc.Bare(eventKey);
        discriptions.Text = Loc.Text("TAKE PART AND WIN!");
    }

    private void SetImageLevels()
    {
        SetLevelText();
        if (!TryShowOtherWorld() && PackPictures.ElementAtOrDefault(ActivePack - 1) is [_, ..] pictures)
        {
            // The pattern above admits only a non-empty list, so there is a picture to draw. The
            // index also picks the text: pack 1, picture 0 gives "police1_1".
            var index = Rng.Range(0, pictures.Count);
            Show(pictures[index], LoadingTexts.Level(ActivePack, index));
        }

        // Comes last to replace the level's title and description; the picture stays.
        if (Kind.Loading == LoadingPicture.EventLevel)
            InviteTo(Kind.Title);
    }

    private bool TryShowOtherWorld()
    {
        var isSpace = Progress.levels.InSpaceWorld;
        if (!isSpace && !Progress.levels.InUndeground && !Progress.shop.Undeground2)
            return false;

        Boss.SetActive(false);
        var isBoss = Kind.Loading == LoadingPicture.Boss;
        List<SceneObject> pictures =
            isSpace ? [isBoss ? Space1ImgBoss : Space1Img]
            : isBoss ? UnderworldImgBoss
            : UnderworldImg;
        // Still true without a picture, so that callers do not fall back to the upper world's.
        // Space has one picture, so pack 2 ends here.
        if (pictures.ElementAtOrDefault(ActivePack - 1).OrNull() is not { } picture)
            return true;

        if (isBoss)
            levelText.Text = Loc.Text("BOSS LEVEL");
        Show(picture, isSpace ? LoadingTexts.Space(ActivePack, isBoss) : LoadingTexts.Underground(ActivePack, isBoss));
        return true;
    }

    private void SetImageSpecMission()
    {
        SetLevelText();
        var index = Maths.Clamp(Progress.shop.SpecialMissionsRewardCar - 1, 0, SpecialMission.Count - 1);
        Show(SpecialMission.ElementAtOrDefault(index), LoadingTexts.Convoy);
    }

    private void SetImageBoss()
    {
        Log.Info("@%!@%!@ preloader bos");
        SetLevelText();
        if (TryShowOtherWorld())
            return;

        // The picture goes by the active pack, the text by this number: 3 gives
        // "preloader_description_boss3", 6 the name in BossTable.
        var boss = Progress.levels.active_boss_pack_last_openned;
        Show(
            Boss.ElementAtOrDefault(ActivePack - 1),
            boss <= DescribedBosses
                ? $"preloader_description_boss{boss}"
                : BossTable.Of(WorldKind.Upper, boss)?.Name ?? ""
        );
    }

    private void SetImageMonstro()
    {
        // IndexOf gives -1 when no entry is false, and Max turns that into the first picture.
        var firstCaged = Math.Max(Progress.shop.SpecialMissionsGated.IndexOf(false), 0);
        levelText.Text = "";
        Show(SpecialMission.ElementAtOrDefault(firstCaged), LoadingTexts.Convoy);
    }

    private void SetImageGarage()
    {
        int index;
        // Valentine draws 7, 8 or 9 once; otherwise 9 is drawn again until another comes up,
        // unless the Rabbitster is equipped.
        do index = Valentine ? Rng.Range(FirstPoliceCar, RabbitPicture + 1) : Rng.Range(0, GarageAndMap.Count);
        while (index == RabbitPicture && !Valentine && !Progress.shop.Cars[CarNumbers.Rabbitster].equipped);

        levelText.Text = "";
        Show(GarageAndMap.ElementAtOrDefault(index), LoadingTexts.Garage.ElementAtOrDefault(index));
    }

    private void SetLevelText()
    {
        // Read into a local so that Take runs even when UnderWorld1 alone decides the result.
        var isLeavingSpace = Take(ref Progress.levels.OutPreloaderSpace);
        levelText.Text = UnderWorld1 || isLeavingSpace ? "" : Title(Progress.shop);
    }

    private string Title(Progress.Shop shop)
    {
        if (Tutorial)
            return Loc.Text("TUTORIAL");

        var kind = Kind;
        if (kind.Special || shop.LoadPolicePedia)
            return kind.Loading switch
            {
                LoadingPicture.Boss => Loc.Text("BOSS LEVEL"),
                LoadingPicture.Arena => Loc.Text("ARENA *", ActivePack),
                _ => Loc.Bare("SPECIAL MISSION"),
            };

        // Level 3 of pack 2 reads as 3 + 12 * 1 = 15.
        return Loc.Text(
            "LEVEL *",
            kind.Number == RaceNumber.OwnLevel
                ? RaceFlags.Read().Level
                : Utilities.LevelNumberGlobal(Progress.levels.active_level, ActivePack)
        );
    }
}
