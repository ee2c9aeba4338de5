namespace Wreckmunch.Content;

/// <summary>The pieces that the event windows in town share: their currency and end in the top line, and the day's plays.</summary>
internal static class TownEventPanes
{
    /// <summary>The event's currency, whose counter shakes when there is too little for a car.</summary>
    public static Picture Currency(Sprite icon, Label count, out Animator shake)
    {
        var counter = Kit.Counter(icon, count, 200);
        shake = counter.Animator.OneShot(
            TownEvents.IsOn,
            new Clip("short", 0.5f).MoveX(counter.Owner, Curve.Of((0, 0), (0.2f, -14), (0.4f, 14), (0.6f, -8), (1, 0)))
        );
        return counter;
    }

    /// <summary>The time to the event's end.</summary>
    public static Widget EndsIn(Label timer) =>
        Kit.Row(10, Kit.Picture(Icon.Clock, 40), Kit.Label("lobby_event_ends", 26), timer);

    /// <summary>
    /// The day's plays: a token a play beside the play button, and, once they are used, the refill's countdown with
    /// the video that gives one back.
    /// </summary>
    /// <param name="name">What the buttons are called after, such as "Event".</param>
    public static Plays DayPlays(IEnumerable<Picture> tokens, string name, string refillKey)
    {
        var play = Kit.Button(Icon.Play, "PLAY", Look.Main, 230).Keys(Key.Enter).Pulse().Named($"{name} play");
        var playing = Kit.Row(20, Kit.Row(8, tokens), play);
        var time = Kit.Text("", 34).Tinted(Tint.Gold);
        var video = Kit.Button(Icon.Video, "lobby_event_video", Look.Info, 260).Named($"{name} video");
        var refill = Kit.Row(
                24,
                Kit.Column(4, Kit.Label(refillKey, 24), time),
                Kit.Group("Video holder", 270, 80).Holding(video)
            )
            .Off();
        return new(
            Kit.Group("Plays", 900, 100).Holding(playing, refill),
            play,
            video,
            time,
            playing.Owner,
            refill.Owner
        );
    }

    /// <param name="Root">The panel, to be placed.</param>
    /// <param name="Playing">The tokens and the play button, shown while plays are left.</param>
    /// <param name="Waiting">The refill's countdown and the video, shown once they are used.</param>
    public sealed record Plays(
        Box Root,
        Button Play,
        Button Video,
        Label Time,
        SceneObject Playing,
        SceneObject Waiting
    );
}
