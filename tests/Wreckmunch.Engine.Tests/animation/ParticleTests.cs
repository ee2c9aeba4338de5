/*
 * Runs particle emitters frame by frame or by hand and checks how many particles live and when an
 * effect ends.
 */
namespace Wreckmunch.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void AnEffectEndsFreesItsObjectAndReplaysOnActivation()
    {
        var effect = SceneObject.Create("effect");
        // The burst of 5 and 20 a second for 0.5 s make 15 particles, one fewer if a frame
        // boundary falls badly. They must outlive the 0.9 s check and be gone by 1.6 s, when the
        // emitter switches its object off.
        var emitter = effect.Add(
            new ParticleEmitter
            {
                Burst = 5,
                Rate = 20,
                Duration = 0.5f,
                SwitchesOff = effect,
            }
        );
        for (var use = 0; use < 2; use++)
        {
            effect.Active = true;
            RunSeconds(0.9f);
            Assert.InRange(emitter.ParticleCount, 14, 15);
            RunSeconds(0.7f);
            Assert.False(emitter.IsPlaying || effect.Active);
        }
    }

    [Fact]
    public void APauseHoldsParticlesUnlessTheyAreAdvancedByHand()
    {
        var effect = SceneObject.Create("effect");
        var (parent, child) = (
            effect.Add<ParticleEmitter>(),
            effect.Child("sparks").Add(new ParticleEmitter { Burst = 3 })
        );
        Clock.Scale = 0;
        RunSeconds(2);
        Assert.Equal(0, child.ParticleCount);

        // Advancing the parent also advances the child's emitter, despite the stopped clock.
        parent.Advance(0.5f);
        Assert.Equal(3, child.ParticleCount);
        parent.Advance(0.6f);
        Assert.False(child.IsPlaying);
    }
}
