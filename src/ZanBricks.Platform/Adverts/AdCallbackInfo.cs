using System.Text.Json;

namespace ZanBricks.Platform.Adverts;

/// <summary>What the network tells about the advert an event is about; adapters log it as JSON.</summary>
public sealed record AdCallbackInfo(string PlacementId, string ScenarioId, string Network, string Advertised)
{
    /// <summary>The record as one line of JSON.</summary>
    public string ToJson() => JsonSerializer.Serialize(this);
}
