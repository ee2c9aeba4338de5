/*
 * Gives the game one shared set of save records through static properties, each backed by a
 * section that holds the record in memory and knows its preference key. The first use of any
 * property creates the single instance, whose base class loads the sections before the record is
 * handed out. Getters return the live record, so callers change it in place, and the change
 * reaches the store only at a later save. The base class does its loading, saving and clearing by
 * walking Sections.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// The save: thirteen records that every screen reads and writes directly. Writing a field saves nothing;
/// assigning a record saves that record, and all are saved on every scene load and at quit.
/// The records' public fields, with their names and order, are the stored format.
/// </summary>
public sealed partial class Progress : ProgressBase<Progress>
{
    /// <summary>
    /// The field's name is the last part of the section's preference key, so p_shop is stored under
    /// a key ending in "+Shop+p_shop". Renaming a field or its record type would leave the existing
    /// data unread under the old key.
    /// </summary>
    private readonly SaveSection<CarCanoid> p_carcanoid = new(nameof(p_carcanoid));
    private readonly SaveSection<Fortunes> p_fortunes = new(nameof(p_fortunes));
    private readonly SaveSection<Shop> p_shop = new(nameof(p_shop));
    private readonly SaveSection<PackInfoChristmas> p_christmas = new(nameof(p_christmas));
    private readonly SaveSection<Levels> p_levels = new(nameof(p_levels));
    private readonly SaveSection<PackInfo> p_Info = new(nameof(p_Info));
    private readonly SaveSection<Review> p_review = new(nameof(p_review));
    private readonly SaveSection<Settings> p_settings = new(nameof(p_settings));
    private readonly SaveSection<GameEnergy> p_energy = new(nameof(p_energy));
    private readonly SaveSection<Notifications> p_notifications = new(nameof(p_notifications));
    private readonly SaveSection<Notification> p_notification = new(nameof(p_notification));
    private readonly SaveSection<Achievements> p_achievements = new(nameof(p_achievements));
    private readonly SaveSection<AchievementsProgress> p_achievementProgress = new(nameof(p_achievementProgress));

    /// <summary>
    /// Goes only to Save(SaveType), which ignores it; the inherited Save&lt;TRecord&gt;() is what
    /// writes a single section.
    /// </summary>
    public enum SaveType
    {
        Shop,
        Levels,
        Settings,
        Review,
    }

    public static Shop shop
    {
        get
        {
            var record = instance.p_shop.Record;
            // Runs on every read of the property, but not when the section is saved, since that
            // takes Record directly.
            record.UpdateProgress();
            return record;
        }
        set => instance.p_shop.Store(value);
    }

    public static CarCanoid carcanoid
    {
        get => instance.p_carcanoid.Record;
        set => instance.p_carcanoid.Store(value);
    }
    public static Fortunes fortune
    {
        get => instance.p_fortunes.Record;
        set => instance.p_fortunes.Store(value);
    }
    public static PackInfoChristmas packInfoChristmas
    {
        get => instance.p_christmas.Record;
        set => instance.p_christmas.Store(value);
    }
    public static Levels levels
    {
        get => instance.p_levels.Record;
        set => instance.p_levels.Store(value);
    }
    public static PackInfo packInfo
    {
        get => instance.p_Info.Record;
        set => instance.p_Info.Store(value);
    }
    public static Review review
    {
        get => instance.p_review.Record;
        set => instance.p_review.Store(value);
    }
    public static Settings settings
    {
        get => instance.p_settings.Record;
        set => instance.p_settings.Store(value);
    }
    public static GameEnergy gameEnergy
    {
        get => instance.p_energy.Record;
        set => instance.p_energy.Store(value);
    }
    public static Notifications notifications
    {
        get => instance.p_notifications.Record;
        set => instance.p_notifications.Store(value);
    }
    public static Notification notification
    {
        get => instance.p_notification.Record;
        set => instance.p_notification.Store(value);
    }

    /// <summary>
    /// Without a setter the record can't be swapped from outside; changes made in place are written
    /// by a full save or by Save&lt;Achievements&gt;().
    /// </summary>
    public static Achievements achievements => instance.p_achievements.Record;

    public static AchievementsProgress achievementsProgress => instance.p_achievementProgress.Record;

    /// <summary>
    /// A section left out of this list would be neither loaded, saved with the rest nor cleared.
    /// Rehearsal also reads it on a new object that has loaded nothing, so it must depend on the
    /// field initializers alone.
    /// </summary>
    protected override SaveSection[] Sections =>
        [
            p_carcanoid,
            p_fortunes,
            p_shop,
            p_christmas,
            p_levels,
            p_Info,
            p_review,
            p_settings,
            p_energy,
            p_notifications,
            p_notification,
            p_achievements,
            p_achievementProgress,
        ];

    /// <summary>Marks a change that can wait for the next full save; it writes nothing itself.</summary>
    public static void Save(SaveType section) { }

    /// <summary>Wipes every preference and starts all records afresh.</summary>
    public static void Reset()
    {
        Preferences.DeleteAll();
        Preferences.Flush();
        // Emptying the store isn't enough: the old records are still in memory, and the next full
        // save would write them back. Clearing puts new objects in place, so a record fetched
        // before the reset is no longer the one that gets saved.
        instance.ClearAllFields();
    }

    /// <summary>Asks, a frame later, whether to take the progress found in the cloud.</summary>
    public IEnumerator<Wait> forProgress(string loadedLevelNum, int loadedLevelCoins)
    {
        yield return Wait.Frame;
        CloudGameSave.ShowWithText(loadedLevelNum, loadedLevelCoins);
    }

    protected override void OnQuit()
    {
        // Writes and flushes the local save before the cloud save is begun.
        base.OnQuit();
        if (GameCenterWrapper.isLoggedIn && !shop.foundProgress)
            GameCenterWrapper.SaveGameSave();
    }
}
