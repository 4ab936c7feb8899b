namespace ZanBricks.Services.GiftCode;

/// <summary>Runs with the service's reply when a code is accepted.</summary>
public delegate void GiftCodeCallBack(GCResponseData data);
