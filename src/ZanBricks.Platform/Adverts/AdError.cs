namespace ZanBricks.Platform.Adverts;

/// <summary>Why a load or a show failed: the network's code and a message for the log.</summary>
public sealed record AdError(string Code, string Message);
