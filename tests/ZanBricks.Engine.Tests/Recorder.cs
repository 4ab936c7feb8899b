/*
 * Turns lifecycle calls into log lines, so a test can compare their order across several objects
 * as plain text. Lines are told apart by object name, so objects in one test need different names.
 * Pause and focus also carry their flag, as in "Keeper.Pause(True)".
 */
using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Tests;

/// <summary>Writes every notification it gets to the game's log as "object.Notification".</summary>
internal class Recorder : Component
{
    private void Note(string what) => Log.Info($"{Name}.{what}");

    protected override void Awake() => Note("Awake");

    protected override void OnEnable() => Note("OnEnable");

    protected override void Start() => Note("Start");

    protected override void Update() => Note("Update");

    protected override void LateUpdate() => Note("LateUpdate");

    protected override void OnDisable() => Note("OnDisable");

    protected override void OnDestroy() => Note("OnDestroy");

    protected override void OnApplicationPause(bool paused) => Note($"Pause({paused})");

    protected override void OnApplicationFocus(bool focused) => Note($"Focus({focused})");

    protected override void OnApplicationQuit() => Note("Quit");
}
