using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>
/// Records a run as a list of poses in the preference store, or plays one back on a ghost car. A record is a header
/// with the car's look and then "x y angle|" for every physics step. The last character of its key is its slot.
/// </summary>
public class Car2DGhostModuleBase : Car2DModuleBase
{
    private const char FieldSeparator = ' ';
    private const char SampleEnd = '|';
    private const int Slots = 10;
    private const int HeaderFields = 8;
    private const int UnplayedTail = 10;
    private const float WheelTurnPerStep = -10;

    private readonly List<string> shadowList = [];
    private List<SceneObject> wheels = [];
    private SceneObject? body;
    private string recordName = "";
    private string header = "";
    private string[] samples = [];
    private int played;
    private bool isWrite;

    public delegate void GhostSkin(
        int BodyType,
        int WheelsType,
        int TurboType,
        int EngineType,
        int AbsorsType,
        int[] TuningType,
        int PaintType,
        int color
    );

    /// <summary>Tells the look of the recorded car, when the record of slot 0 starts to play.</summary>
    public event GhostSkin? GhostSkinEvent;

    private IEnumerable<string> SlotKeys =>
        Enumerable.Range(0, recordName is "" ? 0 : Slots).Select(slot => $"{recordName[..^1]}{slot}");

    public virtual void Init(
        List<SceneObject> carWheels,
        SceneObject carBody,
        string key,
        int engine,
        int turbo,
        int bodyType,
        int wheelsType,
        int AbsorsType,
        int[] TuningType,
        int PaintType,
        int color
    )
    {
        (wheels, body, recordName) = (carWheels, carBody, key);
        var tuning = string.Concat(TuningType.Select(static entry => entry + 1));
        header = string.Join(
            FieldSeparator,
            engine,
            turbo,
            bodyType,
            wheelsType,
            AbsorsType,
            tuning,
            PaintType + 1,
            color
        );
        moduleInited = true;
    }

    public void StartRecording()
    {
        moduleEnabled = true;
        if (recordName is "")
            return;

        isWrite = true;
        StartAutopilot(UpdateModule());
    }

    /// <summary>Plays the first slot that holds a record, if any does.</summary>
    public void StartPlay()
    {
        moduleEnabled = true;
        if (SlotKeys.FirstOrDefault(Preferences.Has) is not { } key)
            return;

        (recordName, isWrite, played) = (key, false, 0);
        samples = Preferences.GetString(key).Split(SampleEnd);
        if (key.EndsWith('0'))
            AnnounceSkin(samples[0].Split(FieldSeparator));
        StartAutopilot(UpdateModule());
    }

    public void Pause() => moduleEnabled = false;

    public void Resume() => moduleEnabled = true;

    public void SaveRecord(float seconds) => CallLater(seconds, SaveRecord);

    /// <summary>Replaces the records of all slots with this one.</summary>
    public virtual void SaveRecord()
    {
        if (shadowList is [])
            return;

        foreach (var key in SlotKeys)
            Preferences.Delete(key);
        Preferences.SetString(recordName, $"{header}{FieldSeparator}{string.Concat(shadowList)}");
    }

    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private void AnnounceSkin(string[] fields)
    {
        if (GhostSkinEvent is null || fields.Length < HeaderFields)
            return;

        int Field(int index) => (int)Number(fields[index]);

        Log.Info($"Ghost color {fields[7]}");
        int[] tuning = [.. fields[5].Select(static digit => digit - '1')];
        GhostSkinEvent(Field(2), Field(3), Field(1), Field(0), Field(4), tuning, Field(6), Field(7));
    }

    private IEnumerator<Wait> UpdateModule()
    {
        while (moduleInited)
        {
            if (moduleEnabled && isWrite)
                Record();
            else if (moduleEnabled)
                Play();
            yield return Wait.Step;
        }
    }

    private void Record()
    {
        if (body != null)
        {
            shadowList.Add(
                string.Create(CultureInfo.InvariantCulture, $"{body.X:F2} {body.Y:F2} {body.Rotation:F0}{SampleEnd}")
            );
            return;
        }

        SaveRecord();
        Pause();
    }

    private void Play()
    {
        // The pose is at the end, because the first sample follows the header.
        if (body != null && samples[played].Split(FieldSeparator) is [.., var x, var y, var angle])
        {
            body.Position = new(Number(x), Number(y), 0);
            body.Rotation = Number(angle);
        }

        foreach (var wheel in wheels)
            wheel.Rotation = WheelTurnPerStep * played;
        if (played < samples.Length - UnplayedTail)
            played++;
    }
}
