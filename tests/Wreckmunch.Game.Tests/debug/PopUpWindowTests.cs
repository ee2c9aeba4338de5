/*
 * Checks the timed notes of the spare scene, which show one after another, each for the seconds
 * given to Show. As with the modal dialogs, ids count from 1, a note taken from the queue stays at
 * its head while it is up, and -1 means that none is showing. The tests move game time forward and
 * read the active id on either side of each deadline.
 */
namespace Wreckmunch.Tests;

public sealed class PopUpWindowTests
{
    [Fact]
    public void EachNoteStaysUpForItsOwnTimeAndAnEarlyCloseDoesNotCutTheNextOneShort() =>
        Sandbox.Run(game =>
        {
            game.Open(SpareCore.Scene);
            var window = PopUpWindow.instance!;
            var a = window.Show("first", 1);
            var b = window.Show("second", 2);
            var c = window.Show("third", 1);
            Assert.Equal((1, 2, 3), (a, b, c));
            Assert.Equal("second", window.dialogMap[b].Object.FindChild(PopUpWindow.QuestionChild)!.Get<Label>()!.Text);

            // The first note ends at 1.0, so it is still up at 0.9 and gone at 1.1.
            game.Seconds(0.9f);
            Assert.Equal((a, true), (window.activeWindow, window.dialogMap[a].Object.Active));
            game.Seconds(0.2f);
            Assert.Equal(b, window.activeWindow);
            Assert.False(window.dialogMap[a].Object.Active);
            Assert.Equal([b, c], window.queueWindows);

            // Closed early, the second takes its timer with it: the third gets its whole second.
            game.Seconds(0.5f);
            // This is at about 1.6 seconds, so the third note should end near 2.6: it is up at 2.4
            // and gone at 2.7.
            window.Show(b, false);
            Assert.Equal(c, window.activeWindow);
            game.Seconds(0.8f);
            Assert.Equal(c, window.activeWindow);
            game.Seconds(0.3f);
            Assert.Equal(-1, window.activeWindow);
            Assert.False(window.panel.Active);
        });

    [Fact]
    public void DestroyingLeavesTheQueueAndIdsStartAgainAfterDestroyingAll() =>
        Sandbox.Run(game =>
        {
            game.Open(SpareCore.Scene);
            var window = PopUpWindow.instance!;
            var a = window.Show("first", 5);
            var b = window.Show("second", 5);
            var note = window.dialogMap[b].Object;

            Assert.True(window.DestroyDialog(b));
            Assert.False(window.DestroyDialog(b));
            Assert.False(window.HasWindow(b));
            Assert.Equal(a, window.activeWindow);
            // Destroying a waiting note removes its dialog but leaves its id in the queue.
            Assert.Equal([b], window.queueWindows);
            game.Frames(2);
            // The variable still holds the object; it is the type's own comparison that reports a
            // destroyed one as null, so Assert.Null would not do.
            Assert.True(note == null);

            window.DestroyAll();
            Assert.Empty(window.dialogMap);
            // Destroying all empties the map but does not hide the panel.
            Assert.True(window.panel.Active);
            Assert.Equal(1, window.Show("again", 1));

            game.Open(SpareCore.Scene);
            Assert.NotSame(window, PopUpWindow.instance);
            Assert.False(PopUpWindow.instance!.HasWindow(1));
        });
}
