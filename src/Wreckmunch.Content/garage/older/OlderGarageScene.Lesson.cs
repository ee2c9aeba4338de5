/*
 * Sets up the three steps of the lesson and hands them to its controller, with each step's button
 * reporting its click. The steps point at the speed tab, the buy button on the speed page and the
 * exit, and garage.Back is read as well, so Tabs and Pages must have run before this.
 */
namespace Wreckmunch.Content;

// The first visit's lesson: open the speed tab, buy a level of speed, and leave.
internal sealed partial class OlderGarageScene
{
    private void Lesson()
    {
        var lesson = new TutorialGargageController
        {
            CG = garage,
            CBU = upgrades,
            OffObj = [garage.Back.Owner],
        };
        var speed = GarageTutorial.Step(
            "Lesson speed",
            garage.speed,
            "garage_lesson_speed",
            new(60, 150),
            gloom: 0.55f
        );
        var buy = GarageTutorial.Step(
            "Lesson buy",
            upgrades._btnSpeed,
            "garage_lesson_buy",
            new(-250, -100),
            gloom: 0.55f
        );
        var leave = GarageTutorial.Step("Lesson exit", garage.exit, "garage_lesson_exit", new(300, -100), gloom: 0.15f);
        // The controller is called from the step's own button, and it is given that button's
        // parent as Tut1 to Tut3, so switching a step takes its surroundings along.
        speed.OnClick(lesson, static l => l.ClicTut1());
        buy.OnClick(lesson, static l => l.ClicTut2());
        leave.OnClick(lesson, static l => l.clictut3());
        (lesson.Tut1, lesson.Tut2, lesson.Tut3) = (speed.Owner.Parent!, buy.Owner.Parent!, leave.Owner.Parent!);

        // The strip stays where it is while the lesson runs.
        var shade = Kit.Group("Lesson shade")
            .Covering(LessonShadeOrder)
            .Holding(Kit.Solid(Tint.Ink.WithAlpha(0)).Blocking());
        // The shade is fully transparent but blocks touches, and it starts off.
        lesson.shade = shade.Off().In(screen).Owner;
        garage.Owner.Add(lesson);
    }
}
