/*
 * Builds the labels and key markers by hand instead of opening a garage scene, and calls the
 * components directly. Objects start in the state opposite to the expected one where that matters,
 * so a call that does nothing cannot pass.
 */
namespace Wreckmunch.Tests;

/// <summary>The older garage's day labels carry whichever day they were last given, and the key markers count the keys.</summary>
public sealed class DayLabelTests
{
    private static TextAndObj Label(string text)
    {
        // The label and the object to switch are one and the same here, and it starts off, so only
        // a Show call can make it active.
        var owner = SceneObject.Create("tag").Off();
        return new() { _text = owner.Add(new Label { Text = text }), _obj = owner };
    }

    [Fact]
    public void ALabelTakesEachNewDayInTurn() =>
        Sandbox.Run(() =>
        {
            var (car, drones) = (
                SceneObject.Create("car").Add<CarsUnlockDay>(),
                SceneObject.Create("drones").Add<DronesUnlockDay>()
            );
            // The right label starts with a number in place of the star, so showing a day has to
            // replace an earlier day too.
            var (carLabel, left, right) = (Label("DAY *"), Label("DAY *"), Label("DAY 4"));
            (car._Car, drones._left, drones._right) = ([carLabel], [left], [right]);

            List<string> days = [];
            // After the first call the star is gone. Code that replaced only the star would leave
            // DAY 7 standing for 14 and 28.
            foreach (var day in (int[])[7, 14, 28])
            {
                car.ShowCar(day);
                days.Add(carLabel._text.Text);
            }
            drones.ShowRight(11);
            drones.ShowLeft(25);

            Assert.Equal(["DAY 7", "DAY 14", "DAY 28"], days);
            Assert.Equal(("DAY 11", "DAY 25"), (right._text.Text, left._text.Text));
            Assert.True(carLabel._obj.Active && left._obj.Active && right._obj.Active);

            car.HideCar();
            // Only the right side is hidden, so the left label must stay on.
            drones.HideRight();
            Assert.Equal((false, true, false), (carLabel._obj.Active, left._obj.Active, right._obj.Active));
        });

    [Theory]
    [InlineData(false, false, false, 0)]
    [InlineData(true, false, true, 2)]
    [InlineData(true, true, true, 3)]
    public void TheMarkersShowAsManyKeysAsAreHeld(bool first, bool second, bool third, int shown) =>
        Sandbox.Run(() =>
        {
            (Progress.shop.Key1, Progress.shop.Key2, Progress.shop.Key3) = (first, second, third);
            var owner = SceneObject.Create("keys").Off();
            var keys = owner.Add(
                new For_Key { key = [.. Enumerable.Range(0, 4).Select(i => owner.Child($"key {i}"))] }
            );
            // Every marker is lit beforehand, so those beyond the held keys must be switched off.
            // Switching the owner on afterwards is what sets the component going.
            keys.key.ForEach(static key => key.Active = true);

            owner.Active = true;

            // Markers fill up from the first by count, not by which key is held: keys 1 and 3
            // light markers 0 and 1. The fourth marker stays dark in every row.
            Assert.Equal(Enumerable.Range(0, 4).Select(i => i < shown), keys.key.Select(static key => key.Active));
        });
}
