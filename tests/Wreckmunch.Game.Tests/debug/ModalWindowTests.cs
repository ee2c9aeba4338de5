/*
 * Checks the modal dialogs of the spare scene: one shows at a time and later requests wait in a
 * queue of ids. A dialog shown at once is not in the queue, while one taken from the queue stays
 * at its head until it closes. When nothing is left the active id is -1 and the shared panel
 * hides.
 */
namespace Wreckmunch.Tests;

public sealed class ModalWindowTests
{
    [Fact]
    public void DialogsWaitTheirTurnAndAWithdrawnOrRepeatedRequestDoesNotComeBack() =>
        Sandbox.Run(game =>
        {
            game.Open(SpareCore.Scene);
            var window = ModalWindow.instance!;
            var pressed = 0;
            var a = window.Show("A", [new("first", () => pressed++, -1), new("second", null, -1)]);
            var b = window.Show("B", [new("close b", null, 0)]);
            var c = window.Show("C", [new("close c", null, 0)]);
            game.Frames(2);

            Assert.Equal((1, 2, 3), (a, b, c));
            Assert.Single(window.dialogMap[a].ButtonList);
            Assert.True(game.Player.CanClick("second"));
            Assert.Equal(a, window.activeWindow);
            Assert.Equal([b, c], window.queueWindows);

            // Takes b out of the queue while it still waits, so closing a leads straight to c.
            window.Show(b, false);
            game.Player.Click("first");
            Assert.Equal((1, c), (pressed, window.activeWindow));
            Assert.False(game.Player.CanClick("first"));

            window.Show(c, true);
            // The first entry is the c now showing, the second the repeated request; each close
            // removes one, so it takes two presses to reach -1.
            Assert.Equal([c, c], window.queueWindows);
            game.Player.Click("close c");
            Assert.Equal(c, window.activeWindow);
            game.Player.Click("close c");
            Assert.Equal(-1, window.activeWindow);
            Assert.False(window.panel.Active);

            // A press on the shade runs the background actions: by default it closes the dialog.
            window.Show(a, true);
            game.Frames(2);
            game.Player.Click(new Vector2(20, 20));
            Assert.Equal(-1, window.activeWindow);
            // The new actions replace the default one: the press adds 10 to the earlier 1 and the
            // dialog stays open.
            window.SetBackgroundClick(a, [() => pressed += 10]);
            window.Show(a, true);
            game.Frames(2);
            game.Player.Click(new Vector2(20, 20));
            Assert.Equal((11, a), (pressed, window.activeWindow));
        });

    [Fact]
    public void IdsStartAgainAfterDestroyingAllAndMeanNothingAfterASceneLoad() =>
        Sandbox.Run(game =>
        {
            game.Open(SpareCore.Scene);
            var window = ModalWindow.instance!;
            var first = window.CreateDialogBox("one", []);
            window.SetDialogLinesCount(first, 0);
            var grid = window.dialogMap[first].Object.GetInChildren<GridLayout>(true)!;
            // The column count is held within bounds: 0 asked gives 1, and 12 gives 9.
            Assert.Equal(1, grid.Columns);
            window.SetDialogLinesCount(first, 12);
            Assert.Equal(9, grid.Columns);

            // An id that was never given out is answered with false, not an exception.
            Assert.False(window.DestroyDialog(99));
            window.DestroyAll();
            Assert.Equal(1, window.CreateDialogBox("again", []));

            game.Open(SpareCore.Scene);
            // The scene brings a new window with no dialogs, so an id from the old one finds
            // nothing here.
            Assert.False(ModalWindow.instance!.HasWindow(1));
            Assert.NotSame(window, ModalWindow.instance);
        });
}
