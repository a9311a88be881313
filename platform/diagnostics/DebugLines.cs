namespace Backblast.Platform;

/// <summary>
/// Lines in the world that show a developer what a script is thinking. Each lasts one frame. Like plain log lines they
/// show only in a verbose run, and cost nothing otherwise.
/// </summary>
public static class DebugLines
{
    private const float Width = 0.03f; // metres

    private static readonly WorldLocal<Sketch> Current = new(() => new Sketch());

    public static void Draw(Vector3 from, Vector3 to, Color color)
    {
        if (Log.IsVerbose)
        {
            Current.Value.Add(from, to, color);
        }
    }

    private sealed class Sketch
    {
        private readonly List<Line> _lines = [];
        private readonly SceneObject _holder = new("Debug lines");
        private int _used;

        public Sketch()
        {
            _holder.KeepAcrossScenes();
            World.Current.Schedule(FramePhase.Input, Erase);
        }

        public void Add(Vector3 from, Vector3 to, Color color)
        {
            if (_used == _lines.Count)
            {
                _lines.Add(_holder.Add(new Line { Width = Width }));
            }

            var line = _lines[_used++];
            line.ColorAlong = color;
            line.Points.AddRange(from, to);
        }

        private void Erase()
        {
            for (; _used > 0; _used--)
            {
                _lines[_used - 1].Points.Clear();
            }
        }
    }
}
