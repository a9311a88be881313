namespace Backblast.Platform;

// The children are also chained through the objects themselves, in the same order. Marking a moved tree walks the
// chain, which reads only the objects that it marks, where the list would cost two more reads for every parent.
public sealed partial class SceneObject
{
    private SceneObject? _firstChild;
    private SceneObject? _lastChild;
    private SceneObject? _nextSibling;

    private void AddChild(SceneObject child)
    {
        _children.Add(child);
        child._nextSibling = null;
        if (_lastChild is null)
        {
            _firstChild = child;
        }
        else
        {
            _lastChild._nextSibling = child;
        }

        _lastChild = child;
    }

    private void RemoveChild(SceneObject child)
    {
        if (!_children.Remove(child))
        {
            return;
        }

        SceneObject? before = null;
        for (SceneObject? each = _firstChild; each != child; each = each!._nextSibling)
        {
            before = each;
        }

        if (before is null)
        {
            _firstChild = child._nextSibling;
        }
        else
        {
            before._nextSibling = child._nextSibling;
        }

        if (_lastChild == child)
        {
            _lastChild = before;
        }

        child._nextSibling = null;
    }
}
