namespace ZanBricks.Platform.Adverts;

/// <summary>Hears how the network's start went; one of the two is called once, on the game's thread.</summary>
public interface IAdInitListener
{
    void InitSucceeded();

    void InitFailed(string message);
}
