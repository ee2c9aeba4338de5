namespace Wreckmunch.Engine;

/// <summary>
/// The outside services the game talks to. A desktop has none of them, so each starts in a form that is signed out, is
/// not ready, or keeps what it is told in memory. A host that has the real thing sets its own.
/// </summary>
public static class Services
{
    public static IAdvertisingService Advertising { get; set; } = new NoAdvertising();
    public static IAnalyticsService Analytics { get; set; } = new LocalAnalytics();
    public static ICloudService Cloud { get; set; } = new NoCloud();
    public static ILeaderboardService Leaderboards { get; set; } = new LocalLeaderboards();
    public static INotificationService Notifications { get; set; } = new LocalNotifications();
    public static IPromotionService Promotions { get; set; } = new NoPromotions();
    public static IReviewService Review { get; set; } = new NoStore();
    public static IStoreService Store { get; set; } = new NoStore();
    public static IUpdateService Updates { get; set; } = new NoStore();
}
