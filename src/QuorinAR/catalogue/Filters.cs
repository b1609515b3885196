/// <summary>One filter toggle of a category: its label and its keys ("All" first in the group filter).</summary>
public sealed class Filters
{
    public string? l;

    public string[] k = [];
}
