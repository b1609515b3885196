/// <summary>The text tabs of the description window, in the order of their buttons.</summary>
public enum DescWindowTab
{
    info = 0,
    desc = 1,
    facts = 2,
}
