/*
 * Keeps a cast of one to four faces and lets the keys and mouse act on the selected one. Advance
 * first handles arrivals, departures and selection, then moves the selected face and steps its
 * expressions; the others hold their last pose and expression. The returned list is the live one,
 * so its faces change with later calls.
 */
using System.Numerics;
using Quorin.Platform.Input;

namespace Quorin.Platform.XR;

/// <summary>
/// The user acting in front of the front camera: Shift and the mouse move the head across the view, keys make the
/// expressions while held, turn the head, hide the face and bring more people in for group photos.
/// </summary>
public sealed class InputFacePerformer(IInputSource input) : IFacePerformer
{
    private const int MostFaces = 4;
    /// <summary>
    /// A coefficient that one key alone drives, such as CheekPuff, takes about a seventh of a
    /// second from 0 to 1.
    /// </summary>
    private const float RampPerSecond = 7f;
    private const float TurnDegrees = 35f;
    /// <summary>
    /// Half the height of the view at a depth of 1, for a vertical field of view of 60 degrees.
    /// </summary>
    private static readonly float HalfViewTangent = MathF.Tan(30f * MathF.PI / 180f);

    private static readonly (Key Key, FaceBlendShape[] Shapes)[] Expressions =
    [
        (Key.Space, [FaceBlendShape.EyeBlinkLeft, FaceBlendShape.EyeBlinkRight]),
        (Key.Digit1, [FaceBlendShape.EyeBlinkLeft]),
        (Key.Digit2, [FaceBlendShape.EyeBlinkRight]),
        (Key.J, [FaceBlendShape.JawOpen]),
        (Key.M, [FaceBlendShape.MouthSmileLeft, FaceBlendShape.MouthSmileRight]),
        (Key.F, [FaceBlendShape.MouthFrownLeft, FaceBlendShape.MouthFrownRight, FaceBlendShape.BrowDownLeft, FaceBlendShape.BrowDownRight]),
        (Key.U, [FaceBlendShape.BrowInnerUp, FaceBlendShape.EyeWideLeft, FaceBlendShape.EyeWideRight]),
        (Key.P, [FaceBlendShape.MouthPucker]),
        (Key.C, [FaceBlendShape.CheekPuff]),
        (Key.K, [FaceBlendShape.TongueOut, FaceBlendShape.JawOpen]),
    ];

    private readonly ShiftPointer pointer = new(input);
    private readonly List<SimulatedFace> faces = [new(1, new Vector3(0, -0.02f, 0.5f))];
    /// <summary>
    /// Keys that were down when Pressed last looked at them, which is how it tells a new press from
    /// a held key.
    /// </summary>
    private readonly HashSet<Key> wasDown = [];
    /// <summary>
    /// Current pitch, yaw and roll in degrees by face id, kept so that turns can ease from one
    /// frame to the next.
    /// </summary>
    private readonly Dictionary<int, Vector3> turns = [];
    private int selected;
    private int nextId = 2;

    public string KeyHelp =>
        "Shift + mouse: move the head\nZ / X: nearer / farther\nArrow keys, Q / E: turn and tilt the head\n" +
        "Space: blink   1 / 2: wink\nJ: open the jaw   M: smile   F: frown\nU: raise the brows   P: pucker   C: puff   K: tongue\n" +
        "T: leave / come back   N: another face\nBackspace: send one away   Tab: next face";

    public IReadOnlyList<SimulatedFace> Advance(float deltaSeconds)
    {
        HandleCast();
        if (faces.Count == 0)
        {
            return faces;
        }

        var face = faces[selected % faces.Count];
        if (Pressed(Key.T))
        {
            face.Visible = !face.Visible;
        }

        Move(face, deltaSeconds);
        foreach (var (key, shapes) in Expressions)
        {
            var step = (input.IsKeyDown(key) ? 1f : -1f) * RampPerSecond * deltaSeconds;
            foreach (var shape in shapes)
            {
                face[shape] += step;
            }
        }

        return faces;
    }

    private void HandleCast()
    {
        // Pressed stands first so that the key's state is recorded even when the cast is full;
        // otherwise a key held until a place frees up would count as a new press.
        if (Pressed(Key.N) && faces.Count < MostFaces)
        {
            var side = faces.Count % 2 == 1 ? 1 : -1;
            // Newcomers alternate sides and step outward through integer division: X is 0.16, then
            // -0.16, then 0.32. Ids are not reused, so a newcomer cannot inherit a departed face's
            // turn.
            faces.Add(new SimulatedFace(nextId++, new Vector3(side * 0.16f * ((faces.Count + 1) / 2), -0.02f, 0.6f)));
            selected = faces.Count - 1;
        }

        if (Pressed(Key.Backspace) && faces.Count > 1)
        {
            // The last arrival leaves, whichever face is selected, and one face stays.
            faces.RemoveAt(faces.Count - 1);
            selected = 0;
        }

        if (Pressed(Key.Tab))
        {
            selected = (selected + 1) % Math.Max(faces.Count, 1);
        }
    }

    private void Move(SimulatedFace face, float deltaSeconds)
    {
        var position = face.Pose.Position;
        // Depth is settled first because the sideways and vertical placement below scales with it.
        position.Z = Math.Clamp(position.Z + Axis(Key.Z, Key.X) * 0.4f * deltaSeconds, 0.25f, 1.5f);
        pointer.ReadDelta();
        if (pointer.Held && input.ScreenSize.X > 0 && input.ScreenSize.Y > 0)
        {
            var aspect = input.ScreenSize.X / input.ScreenSize.Y;
            var screen = pointer.Position / input.ScreenSize;
            // Places the head under the pointer by undoing the projection. At the right edge, with
            // aspect 0.5 and depth 0.5, X is 1 * 0.577 * 0.5 * 0.5, about 0.144.
            position.X = (screen.X * 2 - 1) * HalfViewTangent * aspect * position.Z;
            position.Y = (1 - screen.Y * 2) * HalfViewTangent * position.Z;
        }

        var turn = turns.GetValueOrDefault(face.Id);
        var target = new Vector3(Axis(Key.Up, Key.Down), Axis(Key.Left, Key.Right), Axis(Key.E, Key.Q)) * TurnDegrees;
        // Covers a tenth of the remaining turn in a frame of 1/60 s. The clamp makes a long frame
        // land on the target rather than overshoot, and released keys ease the head back to
        // straight.
        turn = Vector3.Lerp(turn, target, Math.Clamp(deltaSeconds * 6f, 0f, 1f));
        turns[face.Id] = turn;
        face.Pose = face.Pose with { Position = position };
        face.SetHeadTurn(turn.Y, turn.X, turn.Z);
    }

    private bool Pressed(Key key)
    {
        // Reading a key updates its record, so ask once per key and frame; a second call in the
        // same frame returns false.
        var down = input.IsKeyDown(key);
        var pressed = down && !wasDown.Contains(key);
        if (down)
        {
            wasDown.Add(key);
        }
        else
        {
            wasDown.Remove(key);
        }

        return pressed;
    }

    private float Axis(Key negative, Key positive) => (input.IsKeyDown(positive) ? 1f : 0f) - (input.IsKeyDown(negative) ? 1f : 0f);
}
