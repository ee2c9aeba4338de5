/*
 * Builds the daily bonus overlay: the main pane with its grid and countdown, plus two smaller
 * windows for a missed day and for a lost connection. Build creates the NewDailyController first,
 * because both smaller windows keep a reference to it, then the missed-day window, because the day
 * card needs that one. The three windows share the Closing animator, whose "is_CLOSED" parameter
 * fades them in and out. The grid receives a single day card, which the controller also holds as
 * its item.
 */
namespace Wreckmunch.Content;

/// <summary>The daily bonus window: four weeks of days, the countdown to the next one and its two rare panes.</summary>
internal static class DailyWindow
{
    private const int Order = 180;
    private const int Columns = 7;
    /// <summary>
    /// Seven cards with gaps of 8 take 7 * 150 + 6 * 8 = 1098 of the window's 1220, and four rows
    /// take 4 * 112 + 3 * 8 = 472 of its 620. Check both sums before changing a card's size.
    /// </summary>
    private const float CardWidth = 150;
    private const float CardHeight = 112;

    /// <summary>The take button's, which leaves its pulse room on the card.</summary>
    private const float TakeWidth = 136;

    public static SceneObject Build()
    {
        var root = Kit.Overlay("Daily bonus", Order);
        var pane = Kit.Window("DAILY BONUS", 1220, 620).In(root);
        var window = root.Owner.Add(
            new NewDailyController
            {
                GlobalAnimator = Closing(root, pane.Box),
                Exit = pane.CloseButton(),
                NextIn = Kit.Text("", 30).Tinted(Tint.Gold),
            }
        );

        // The order is fixed by the references: this window needs the controller, and the item
        // below needs this window.
        var video = WatchVideo(window, root);
        window.WatchVideoController = video;
        window.item = Item(video);
        window.NoConnectController = NoConnection(window, root);

        var days = Kit.Grid(Columns, 8, window.item.Owner.Box).At(0, 14);
        var countdown = Kit.Row(
                10,
                Kit.Picture(Icon.Clock, 40),
                Kit.Label("daily_next", 26).Tinted(Tint.Pale),
                window.NextIn.Wide(140).AlignLeft()
            )
            .Padded(24, 6)
            .Backed(Skin.Panel("plate"))
            .Named("Countdown");
        pane.Holding(days);
        countdown.On(Anchor.Bottom, 0, 10).In(pane.Frame).Off();
        return root.Owner;
    }

    /// <summary>An animator whose "is_CLOSED" fades a part out and switches it off, and the reverse.</summary>
    private static Animator Closing(Widget holder, Widget part) =>
        holder.Animator.Switch(
            "is_CLOSED",
            new Clip("closing", 0.25f).Fade(part.Faded(1).Owner, (1, 0)).Hide(part.Owner, from: 0.98f),
            on: "closed",
            off: "open"
        );

    private static NewDailyItem Item(NewDailyWatchVideo video)
    {
        var card = Kit.Card(CardWidth, CardHeight).Named("Day");
        var icon = Kit.Picture(Icon.Gift, 104, 64).At(0, 2);
        var item = card.Owner.Add(
            new NewDailyItem
            {
                Ico = icon,
                DayText = Kit.Text("", 22).Tinted(Tint.Pale),
                DayTextTake = Kit.Text("", 24).Tinted(Tint.Gold),
                DayTextTaked = Kit.Text("", 22).Tinted(Tint.Green),
                CountText = Kit.Text("", 22),
                TextTake = Kit.Text("", 22),
                Anim = card.Animator,
                newDailyWatch = video,
            }
        );
        // The card below would cover a cap under the button, so the cap sits inside its end, where it stays on the card
        // however wide the keyboard's name for the key, and the word keeps clear of it.
        var cap = Kit.KeyCap(Key.Enter);
        // The keys are hidden on the button itself because the cap made above is placed by hand.
        item.Take = Kit.Button(item.TextTake, Look.Confirm, TakeWidth, 40)
            .HiddenKeys(Key.Enter, Key.Space)
            .Holding(cap.Pin(Anchor.Right, 6, 0).Loose())
            .Named("Take")
            .Pulse(0.04f);
        // The right inset follows the cap's width. A cap 30 wide, pinned 6 from the edge, reaches
        // 36 in, and the word stops at 40, which leaves a gap of 4.
        item.TextTake.Stretch(8, 4, cap.Box.Size.X + 10, 12);

        // Holds what a day shows before it is unlocked: a light shade, the day's number and a
        // lock. It is the one of the three state groups that starts switched on.
        var locked = Kit.Group("Locked", CardWidth, CardHeight)
            .Holding(
                Kit.Solid(Rgba.Hex(0x1d1428)).Tinted(Rgba.Hex(0x1d1428), 0.3f),
                item.DayText.Pin(Anchor.Top, 0, 6),
                Kit.Picture(Icon.Lock, 30).Pin(Anchor.TopRight, 4, 4)
            );
        var dueContent = Kit.Group("Offer", CardWidth, CardHeight)
            .Holding(
                Kit.Halo().Pulse(0.05f),
                item.DayTextTake.Pin(Anchor.Top, 0, 4),
                item.Take.On(Anchor.Bottom, 0, 4)
            );
        // Two nested groups let two conditions work without fighting over one object: unlocking
        // switches the outer group, taking switches the content inside it.
        var due = Kit.Group("Due", CardWidth, CardHeight).Holding(dueContent);
        var taken = Kit.Group("Taken", CardWidth, CardHeight)
            .Holding(
                Kit.Solid(Rgba.Hex(0x1d1428)).Tinted(Rgba.Hex(0x1d1428), 0.4f),
                item.DayTextTaked.Pin(Anchor.Top, 0, 6),
                Kit.Picture(Icon.Check, 56).At(34, -18).Turned(-12)
            );
        // The picture and the count stay visible in every state, since the state groups are laid
        // over them and not put in their place.
        card.Holding(
            Kit.Glow(140).At(0, 2),
            icon,
            item.CountText.Pin(Anchor.BottomRight, 10, 36),
            locked,
            taken.Off(),
            due.Off()
        );

        // A locked day shows the lock. An unlocked one shows the offer, and once taken it shows
        // the check mark while the offer's content is hidden, though "Due" itself stays on.
        // Parameter and state names come from NewDailyItem, so a rename there reaches this
        // animator too.
        card.Animator.Switch(
                NewDailyItem.Is_UNLOCKED,
                new Clip("unlocked", 0.2f)
                    .Show(due.Owner, from: 0.01f)
                    .Hide(locked.Owner, from: 0.01f)
                    .Scale(icon.Owner, [1, 1.15f, 1]),
                off: NewDailyItem.Locked
            )
            .ShowWhile(NewDailyItem.Is_TAKEN, taken.Owner, otherwise: dueContent.Owner);
        return item;
    }

    private static NewDailyWatchVideo WatchVideo(NewDailyController window, Box root)
    {
        // The holder carries both the component and the animator, while the fade works on the pane
        // within it.
        var holder = Kit.Group("Missed day").In(root);
        var pane = Kit.Window("daily_missed", 640, 380).In(holder);
        var video = holder.Owner.Add(
            new NewDailyWatchVideo
            {
                Anim = Closing(holder, pane.Box),
                Controller = window,
                Video = Kit.Button(Icon.Video, "TAKE", Look.Premium, 220),
                FirstDayButton = Kit.Button(Icon.Restart, "daily_again", Look.Plain, 220),
            }
        );
        pane.Lines(Kit.Picture(Icon.Calendar, 120), Kit.Paragraph("daily_missed_text", 540))
            .Buttons(video.Video, video.FirstDayButton);
        // The window starts switched off, so it has to be activated before it can be seen.
        holder.Owner.Active = false;
        return video;
    }

    private static NewDailyNoConnectController NoConnection(NewDailyController window, Box root)
    {
        var holder = Kit.Group("No connection").In(root);
        var pane = Kit.Window("daily_offline", 640, 380).In(holder);
        var noConnection = holder.Owner.Add(
            new NewDailyNoConnectController
            {
                Anim = Closing(holder, pane.Box),
                Controller = window,
                Exit = pane.CloseButton(),
                Reconect = Kit.Button(Icon.Restart, "TRY AGAIN", Look.Confirm, 220),
            }
        );
        pane.Lines(Kit.Picture(Icon.Globe, 120).Sway(), Kit.Paragraph("daily_no_connection", 540))
            .Buttons(noConnection.Reconect);
        // As with the missed-day window, the whole holder is off until something activates it.
        holder.Owner.Active = false;
        return noConnection;
    }
}
