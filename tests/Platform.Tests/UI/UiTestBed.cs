/*
 * Runs an engine without a window for interface tests, feeding it scripted input and recording
 * what it draws. Time moves only through Step, at a sixtieth of a second a frame. The pointer and
 * key helpers change the input source and then step, so a press and its release are seen in
 * different frames. After any helper, the renderer holds the draw calls of the last frame alone.
 */
using System.Numerics;
using Quorin.Platform.Input;
using Quorin.Platform.UI;

namespace Quorin.Platform.Tests.UI;

/// <summary>An engine with a manual input source and one canvas, stepped by hand; input goes through the real routing.</summary>
internal sealed class UiTestBed
{
    public UiTestBed(int width = 1080, int height = 1920)
    {
        Input = new ManualInputSource(width, height);
        Engine = HeadlessEngine.Create(input: Input, width: width, height: height);
        // The display gets the same size as the input source and the renderer, so a point in
        // window pixels means the same place to each of them.
        var display = Engine.Services.Get<UiSystem>().Display;
        display.Width = width;
        display.Height = height;
        Canvas = Ui.CreateCanvas(Engine.Scenes.ActiveScene, "Canvas");
        Renderer = new RecordingRenderer(width, height);
    }

    public Engine Engine { get; }

    public ManualInputSource Input { get; }

    public Canvas Canvas { get; }

    public RecordingRenderer Renderer { get; }

    public Platform.Scenes.SceneObject Root => Canvas.SceneObject;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Renderer.Calls.Clear();
            Engine.Step(1f / 60f, Renderer);
        }
    }

    /// <summary>The centre of a rectangle in window pixels, after laying out.</summary>
    public Vector2 CenterOf(RectTransform rect)
    {
        // Layout is forced because a control built or moved since the last frame may not have its
        // final rectangle yet.
        Engine.Services.Get<UiSystem>().ForceLayout();
        return rect.ScreenRect.Center;
    }

    public void Click(RectTransform rect) => Click(CenterOf(rect));

    public void Click(Vector2 point)
    {
        Input.MoveTo(point);
        Step();
        Input.Press();
        Step();
        Input.Release();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Input.MoveTo(from);
        Step();
        Input.Press();
        Step();
        for (var i = 1; i <= steps; i++)
        {
            // The cast keeps the division from being done in integers, which would give 0 until
            // the last step. With 10 steps the fractions run from 0.1 to 1, so the pointer ends on
            // the target before the release.
            Input.MoveTo(Vector2.Lerp(from, to, i / (float)steps));
            Step();
        }

        Input.Release();
        Step();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    public void Tap(Key key, params Key[] held)
    {
        // The held keys go down before the main key and come up after it, so they are down in the
        // frame that sees the key pressed.
        foreach (var modifier in held)
        {
            Input.PressKey(modifier);
        }

        Input.PressKey(key);
        Step();
        Input.ReleaseKey(key);
        foreach (var modifier in held)
        {
            Input.ReleaseKey(modifier);
        }

        Step();
    }
}
