namespace ZanBricks.Platform.Adverts;

/// <summary>One notification of a placement; <see cref="Error"/> is set for the failures.</summary>
public sealed record AdEvent(AdEventKind Kind, string PlacementId, AdCallbackInfo Info, AdError? Error = null);
