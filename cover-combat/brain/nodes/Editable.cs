namespace Parapet.AI;

/// <summary>Something that a graph editor draws as a box of labelled properties.</summary>
public abstract class Editable
{
    public float LabelWidth = 100;
    public float CurrentLabelWidth;
    public float PropertyWidth = 200;
    public float CurrentPropertyWidth;

    /// <summary>Widens the box to fit whatever is drawn inside it.</summary>
    public virtual void AdjustPropertyWidth(Brain brain) { }

    protected void WidenTo(Editable? part) => PropertyWidth = MathF.Max(PropertyWidth, part?.PropertyWidth ?? 0);
}
