namespace Parapet.AI;

public abstract partial class LayerNode
{
    /// <summary>
    /// The node was stored with a class that this program does not have. It does nothing, and is saved as it came.
    /// </summary>
    public bool HasUnknownAttachment { get; private set; }

    /// <summary>The base class of the attachments that this kind of node may hold.</summary>
    protected virtual Type? AttachmentKind => null;

    /// <summary>
    /// Turns the attachment into its class name, its field names and one array for each kind of field.
    /// </summary>
    public virtual void BeforeStore()
    {
        if (HasUnknownAttachment)
        {
            return;
        }

        _type = Attachment is null ? "" : NodeClasses.NameOf(Attachment.GetType());
        _fieldNames = [.. Fields.Select(info => info.Name)];
        _serializedValues = Column<Value>();
        _serializedValueArray = Column<Value[]>().FirstOrDefault(list => list is not null);
        _serializedVariableReferences = Column<VariableReference>();
        _serializedTriggerReferences = Column<TriggerReference>();
        _serializedEvents = Column<AIEvent>();
    }

    /// <summary>
    /// Makes the attachment anew. Fields are matched by name, so a class may gain, lose and reorder them.
    /// </summary>
    public virtual void AfterLoad()
    {
        Attachment = NodeClasses.Create(_type, AttachmentKind);
        HasUnknownAttachment = Attachment is null && _type.Length > 0;
        if (HasUnknownAttachment)
        {
            Backblast.Platform.Log.Error($"A brain's {GetType().Name} names the unknown class \"{_type}\".");
        }

        foreach (var info in Fields)
        {
            var index = Array.IndexOf(_fieldNames ?? [], info.Name);
            if (index < 0)
            {
                continue;
            }

            if (info.FieldType == typeof(Value[]))
            {
                info.SetValue(Attachment, _serializedValueArray);
            }
            else if (StoredColumn(info.FieldType) is { } column && index < column.Length)
            {
                info.SetValue(Attachment, column.GetValue(index));
            }
        }
    }

    /// <summary>One entry for each field: its value when it is of this kind, else zero.</summary>
    private T[] Column<T>() => [.. Fields.Select(info => info.GetValue(Attachment) is T value ? value : default!)];

    private Array? StoredColumn(Type fieldType)
    {
        Array?[] columns =
            [_serializedValues, _serializedVariableReferences, _serializedTriggerReferences, _serializedEvents];
        return columns.FirstOrDefault(column => column?.GetType().GetElementType() == fieldType);
    }
}
