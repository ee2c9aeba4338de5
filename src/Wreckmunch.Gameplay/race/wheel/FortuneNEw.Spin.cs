using SectorType = Wreckmunch.Gameplay.SectorFortuneNew.SectorType;

namespace Wreckmunch.Gameplay;

// The spin: the rings start from the inside out, and each is caught by the first sector that comes by once it is slow.
public partial class FortuneNEw
{
    private const string SpinSound = "fortune2";
    private const float StaggerSeconds = 0.5f;
    private const float SlowingSoundLead = 4;
    private const int SettleFrames = 15;
    private const float SettleRate = 0.1f;

    /// <summary>For each ring, outermost first: its way round, and how long before its time is up it may stop.</summary>
    private static readonly (float Direction, float CatchLead)[] Motions = [(-1.5f, 3), (1.5f, 4), (-1.5f, 2)];

    /// <summary>Outermost first.</summary>
    public List<WheelRing> rings = [];
    public List<SceneObject> cogs = [];
    public List<Picture> animArrow = [];

    [FilledByRecipe]
    public ClipPlayer animationScpins;

    /// <summary>The part of its whole angle that a ring has turned, by the part of its time that has passed.</summary>
    [FilledByRecipe]
    public Curve SpinCurve;
    public float ZeroSectorAngle;

    /// <summary>The scatter of the aim, in half sectors.</summary>
    public float omission;

    public void Spin()
    {
        Audio.Play(SpinSound, 1, true, false);
        Audio.Play(Audio.ButtonClick);
        animationScpins.Stop();
        animArrow.ForEach(static arrow => arrow.Color = arrow.Color.WithAlpha(1));
        Progress.fortune.GOGOGOGOGOGO = false;
        ClearSums();
        StartRoutine(StartRings());
        globalAnimator.SetBool("isSpinBtnPressed", true);
        Clic.Interactable = false;
    }

    /// <summary>The sector to aim at. The draw includes the count itself, which makes the last one twice as likely.</summary>
    protected virtual int getRandomSector(int count) => Math.Min(Rng.Range(0, count + 1), count - 1);

    private static void Book(SectorFortuneNew sector)
    {
        var won = Progress.fortune;
        switch (sector.sectorType)
        {
            case SectorType.PersentRubins:
                won.SumPercentRuby += sector.Value;
                break;
            case SectorType.PersentHealth:
                won.SumPercentHP += sector.Value;
                break;
            case SectorType.PersentTurbo:
                won.SumPercentTurbo += sector.Value;
                break;
            case SectorType.PersentDamage:
                won.SumPercentDamage += sector.Value;
                break;
            case SectorType.AddOneBomb:
                won.SumBombStart += (int)sector.Value;
                break;
            case SectorType.None:
                won.Dirka++;
                break;
        }
        Progress.Save(Progress.SaveType.Shop);
    }

    private IEnumerator<Wait> StartRings()
    {
        for (var index = rings.Count - 1; index >= 0; index--)
        {
            StartRoutine(Turn(index));
            yield return Wait.Seconds(StaggerSeconds);
        }
    }

    /// <summary>The outer ring stops last, and its prize opens the result, whether or not the inner rings found one.</summary>
    private IEnumerator<Wait> Present()
    {
        Audio.Play("fortuneWin");
        yield return Wait.Seconds(1.5f);

        foreach (var ring in rings)
            if (ring.win != null)
                ring.win.anim.Active = false;
        globalAnimator.SetBool("isSpined", true);
        yield return Wait.Seconds(0.1f);
        RA.ChangeImage();
        yield return Wait.Seconds(0.2f);
        RA.Init();
    }

    private IEnumerator<Wait> Turn(int index)
    {
        var ring = rings[index];
        var (direction, catchLead) = Motions[index];
        var start = ring.CurrentAngle;
        var aim = (getRandomSector(ring.sectors.Count) + Rng.Range(-omission, omission) / 2) * 360 / ring.sectors.Count;
        var sweep = ring.timeRotate * 360 + ZeroSectorAngle - start + aim;
        for (float t = 0; t < ring.timeRotate; t += Clock.RealDelta)
        {
            ring.CurrentAngle = start + SpinCurve.Evaluate(t / ring.timeRotate) * sweep * direction;
            if (index == 0 ? t >= 1.5f : index == rings.Count - 1 && t <= ring.timeRotate - 2.5f)
                cogs.ForEach(cog => cog.LocalRotation = ring.CurrentAngle);
            if (index == 0 && t >= ring.timeRotate - SlowingSoundLead && Audio.IsSoundPlaying(SpinSound))
            {
                Audio.Stop(SpinSound);
                Audio.Play("fortune3");
            }
            if (t >= ring.timeRotate - catchLead && ring.SectorInReach() is >= 0 and var sector)
            {
                yield return StartRoutine(Settle(ring, sector, snaps: index > 0));
                if (index == 0)
                    StartRoutine(Present());
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>The inner rings jump onto the sector that caught them; the outer one only eases onto it.</summary>
    private static IEnumerator<Wait> Settle(WheelRing ring, int sector, bool snaps)
    {
        if (snaps)
            ring.CurrentAngle = ring.rotations[sector];
        for (var frame = 0; frame < SettleFrames; frame++)
        {
            ring.CurrentAngle = Maths.LerpAngle(ring.CurrentAngle, ring.rotations[sector], SettleRate);
            yield return Wait.Frame;
        }
        ring.CurrentAngle = ring.rotations[sector];
        ring.Record(ring.sectors[sector]);
        ring.win!.anim.Active = true;
        Book(ring.win);
    }
}
