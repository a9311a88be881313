/*
 * Keeps the number of the current act and moves all performers and the caption to another one, by
 * timer or by key. Both ways go through Play, which ends the old act before beginning the new.
 */
namespace Backblast.Content;

/// <summary>Takes the performers through the acts. It moves on by itself until an act is picked by key.</summary>
internal sealed class GalleryShow : Component
{
    private const float ActLength = 3f; // seconds

    public GalleryPerformer[] Performers = [];
    public Label Caption = null!;

    private int _act;
    private float _nextActTime;

    protected override void OnStart()
    {
        Play(0);
        _nextActTime = Time.Now + ActLength;
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Space) || Input.WasPressed(Key.Backspace) || Input.WasPressed(Key.Enter))
        {
            // Time never reaches infinity, so the first key press stops the timer for good.
            _nextActTime = float.PositiveInfinity;
            // Enter adds nothing and so replays the current act.
            Play(_act + (Input.WasPressed(Key.Space) ? 1 : 0) - (Input.WasPressed(Key.Backspace) ? 1 : 0));
        }
        else if (Time.Now >= _nextActTime)
        {
            // Adding to the due time, not to the present, keeps late frames from building up a
            // delay.
            _nextActTime += ActLength;
            Play(_act + 1);
        }
    }

    private void Play(int number)
    {
        var last = GalleryAct.All[_act];
        // Adding the count first keeps the remainder from going negative: with 21 acts, -1 becomes
        // 20 and 21 becomes 0.
        _act = (number + GalleryAct.All.Count) % GalleryAct.All.Count;
        Caption.Text = GalleryAct.All[_act].Name;
        foreach (var performer in Performers)
        {
            performer.End(last);
            performer.Begin(GalleryAct.All[_act]);
        }
    }
}
