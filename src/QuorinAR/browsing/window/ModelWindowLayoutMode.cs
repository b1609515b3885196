/// <summary>How the catalogue window lays out its model buttons; stored in the preference "ModelWindowLayout".</summary>
public enum ModelWindowLayoutMode
{
    threeColoumns = 0,
    singleColoumn = 1,
}
