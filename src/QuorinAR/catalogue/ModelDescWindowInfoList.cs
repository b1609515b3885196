/// <summary>The root of the description file: the description records in the order they were appended.</summary>
public sealed class ModelDescWindowInfoList
{
    public List<ModelDescWindowInfo> mDWIs = [];

    /// <summary>
    /// The record the description window shows for a key: the last one under the key, else, when the key does not end
    /// in "0", the last one under the key with its last character made "0"; else a new empty record, as for an empty key.
    /// </summary>
    public ModelDescWindowInfo FindDescWindowInfo(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return new ModelDescWindowInfo();
        }

        return LastUnder(key) ?? (key.EndsWith('0') ? null : LastUnder(key[..^1] + "0")) ?? new ModelDescWindowInfo();
    }

    private ModelDescWindowInfo? LastUnder(string key) => mDWIs.FindLast(d => string.Equals(d.id, key, StringComparison.Ordinal));
}
