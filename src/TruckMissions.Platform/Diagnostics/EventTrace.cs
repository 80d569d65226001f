/*
 * Turns game events into JSON lines on a stream. The public methods give Write an event name and a
 * callback that adds the event's own members, some of them through WriteObject, which first names
 * the object concerned. Write puts the common members in front, sends the finished line to the
 * stream and then to LineWritten. One writer and one buffer are shared, so calls must come one at
 * a time, and a callback must not raise another event. Dispose comes last and flushes the stream.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace TruckMissions.Platform.Diagnostics;

/// <summary>
/// The event trace: one JSON object per line for every observable thing the game does. Tests,
/// scripts and people read it to check timings. It exists only when asked for, so nothing is
/// formatted in an ordinary run.
/// </summary>
public sealed class EventTrace : IDisposable
{
    private readonly Stream output;
    /// <summary>
    /// Holds a single line: Write fills it, hands it out and empties it, so the same memory serves
    /// the next event.
    /// </summary>
    private readonly ArrayBufferWriter<byte> buffer = new(256);
    private readonly Utf8JsonWriter json;
    private readonly Engine engine;
    /// <summary>
    /// When false, Dispose flushes the stream but leaves it open for the caller.
    /// </summary>
    private readonly bool ownsOutput;

    public EventTrace(Engine engine, Stream output, bool ownsOutput = true)
    {
        this.engine = engine;
        this.output = output;
        this.ownsOutput = ownsOutput;
        json = new Utf8JsonWriter(buffer);
    }

    /// <summary>Seen by every event as it is written, for tests that read the trace in memory.</summary>
    public event Action<ReadOnlyMemory<byte>>? LineWritten;

    public void SceneLoaded(Scene scene) => Write(scene, "scene-loaded", w => w.WriteString("name", scene.Name));

    /// <summary>
    /// The name is the scene asked for, while the line's own scene is the one passed in; a null
    /// scene gives time 0 and an empty scene name.
    /// </summary>
    public void LoadRequested(Scene? scene, string name) => Write(scene, "load-requested", w => w.WriteString("name", name));

    public void Shown(Scene scene, SceneObject target) => WriteObject(scene, "shown", target, null);

    public void Hidden(Scene scene, SceneObject target) => WriteObject(scene, "hidden", target, null);

    public void Audio(Scene scene, SceneObject source, string action) =>
        WriteObject(scene, "audio", source, w => w.WriteString("action", action));

    public void Flag(Scene scene, SceneObject target, string flag, bool value) =>
        WriteObject(scene, "flag", target, w =>
        {
            w.WriteString("flag", flag);
            w.WriteBoolean("value", value);
        });

    public void Animator(Scene scene, SceneObject target, bool on) =>
        WriteObject(scene, "animator", target, w => w.WriteBoolean("on", on));

    /// <summary>
    /// The property name is already written when writeValue runs, so it must write exactly one JSON
    /// value.
    /// </summary>
    public void Setting(string key, string type, Action<Utf8JsonWriter> writeValue) =>
        Write(engine.CurrentScene, "setting", w =>
        {
            w.WriteString("key", key);
            w.WriteString("type", type);
            w.WritePropertyName("value");
            writeValue(w);
        });

    public void Ad(string operation) => Write(engine.CurrentScene, "ad", w => w.WriteString("op", operation));

    public void TimeScale(float value) => Write(engine.CurrentScene, "timescale", w => w.WriteNumber("value", value));

    public void Volume(float value) => Write(engine.CurrentScene, "volume", w => w.WriteNumber("value", value));

    public void Sequence(Scene scene, Behaviour owner, string name, string action) =>
        Write(scene, "sequence", w =>
        {
            w.WriteString("behaviour", owner.GetType().Name);
            w.WriteString("name", name);
            w.WriteString("action", action);
        });

    public void Click(Scene scene, SceneObject target, bool handled, string? reason = null) =>
        WriteObject(scene, "click", target, w =>
        {
            w.WriteBoolean("handled", handled);
            // Left out rather than written as null, so a reader must allow for its absence.
            if (reason is not null)
                w.WriteString("reason", reason);
        });

    public void Text(Scene scene, SceneObject label, string text) =>
        WriteObject(scene, "text", label, w => w.WriteString("text", text));

    public void Interactable(Scene scene, SceneObject button, bool value) =>
        WriteObject(scene, "interactable", button, w => w.WriteBoolean("value", value));

    public void Drag(Scene scene, SceneObject body, float value) =>
        WriteObject(scene, "drag", body, w => w.WriteNumber("value", value));

    public void Vehicle(string property, Action<Utf8JsonWriter> writeValue) =>
        Write(engine.CurrentScene, "vehicle", w =>
        {
            w.WriteString("property", property);
            w.WritePropertyName("value");
            writeValue(w);
        });

    public void CameraHeight(float value) => Write(engine.CurrentScene, "camera-height", w => w.WriteNumber("value", value));

    /// <summary>
    /// Names the volume by tag and path, without the fields array that WriteObject adds.
    /// </summary>
    public void Trigger(Scene scene, string action, Collider volume) =>
        Write(scene, "trigger", w =>
        {
            w.WriteString("action", action);
            w.WriteString("tag", volume.Tag);
            w.WriteString("object", volume.Object.Path);
        });

    public void Collision(Scene scene, Collider other) =>
        Write(scene, "collision", w =>
        {
            w.WriteString("tag", other.Tag);
            w.WriteString("object", other.Object.Path);
        });

    /// <summary>An event of the host's own, such as a script action that could not be carried out.</summary>
    public void Note(string kind, string message) =>
        Write(engine.CurrentScene, kind, w => w.WriteString("message", message));

    /// <summary>
    /// Adds the object's path and the names the scene's wiring has for it, then the event's own
    /// members; null members, as for shown and hidden, add nothing more.
    /// </summary>
    private void WriteObject(Scene scene, string kind, SceneObject target, Action<Utf8JsonWriter>? members) =>
        Write(scene, kind, w =>
        {
            w.WriteString("object", target.Path);
            w.WriteStartArray("fields");
            foreach (var name in scene.Wiring.NamesOf(target))
                w.WriteStringValue(name);
            w.WriteEndArray();
            members?.Invoke(w);
        });

    private void Write(Scene? scene, string kind, Action<Utf8JsonWriter> members)
    {
        json.Reset();
        json.WriteStartObject();
        json.WritePropertyName("t");
        // Written raw to keep three decimals, as 1.5 becomes 1.500. Validation is skipped because
        // Seconds turns a finite value into a valid JSON number.
        json.WriteRawValue(Seconds(scene?.Time ?? 0), skipInputValidation: true);
        json.WritePropertyName("u");
        json.WriteRawValue(Seconds(engine.RunClock), skipInputValidation: true);
        json.WriteNumber("frame", engine.Time.FrameCount);
        json.WriteString("scene", scene?.Name ?? "");
        json.WriteString("event", kind);
        members(json);
        json.WriteEndObject();
        json.Flush();
        // Goes straight to the buffer, so it must follow the flush, which puts the writer's
        // pending bytes there first.
        buffer.Write("\n"u8);
        output.Write(buffer.WrittenSpan);
        // Handlers see the buffer itself, which is emptied right after, so one that keeps the line
        // must copy it.
        LineWritten?.Invoke(buffer.WrittenMemory);
        buffer.ResetWrittenCount();
    }

    /// <summary>
    /// The invariant culture keeps the decimal separator a dot; a comma would break the JSON.
    /// </summary>
    private static string Seconds(double value) => value.ToString("F3", CultureInfo.InvariantCulture);

    public void Dispose()
    {
        json.Dispose();
        output.Flush();
        if (ownsOutput)
            output.Dispose();
    }
}
