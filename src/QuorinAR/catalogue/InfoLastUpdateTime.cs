/// <summary>The catalogue's update-time record: when the catalogue was generated and the word-game content's version, as yyyyMMddHHmmss.</summary>
public sealed class InfoLastUpdateTime
{
    public long lastUpdateTime;

    public long wordGuessGameInfo;
}
