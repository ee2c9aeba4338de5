/*
 * OnCreate gathers the active scene's ClipPlayer and Animator components once, inactive ones
 * included, and splits them into four groups. OnFrame then checks one group and moves to the next,
 * so an animation follows its object's state within four frames. Components added to the scene
 * later are not watched.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Keeps the scene's animations switched on only while their objects are active, a quarter of them a frame.</summary>
public sealed class AnimatorController : Component
{
    private const int steps = 4;

    private readonly List<List<template>> allBehaviours = [];
    private int step;

    public static void CullAll() => SceneObject.Create("_animatorCulling").Add<AnimatorController>();

    protected override void OnCreate()
    {
        List<template> all = [.. InActiveScene<ClipPlayer>(), .. InActiveScene<Animator>()];
        // The last group takes the remainder: 10 components split into 2, 2, 2 and 4.
        var size = all.Count / steps;
        for (var group = 0; group < steps; group++)
            allBehaviours.Add(all[(group * size)..(group == steps - 1 ? all.Count : (group + 1) * size)]);
    }

    protected override void OnFrame()
    {
        foreach (var entry in allBehaviours[step])
            entry.Check();
        step = (step + 1) % steps;
    }

    private static IEnumerable<template> InActiveScene<T>()
        where T : Component =>
        Scenes
            .Active.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))
            .Select(found => new template(found.Owner, found));

    private sealed record template(SceneObject g, Component b)
    {
        public void Check() => b.Enabled = g.ActiveInTree;
    }
}
