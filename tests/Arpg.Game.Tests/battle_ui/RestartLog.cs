namespace Arpg.Game.Tests;

/// <summary>A battle restart that records its calls.</summary>
internal sealed class RestartLog : IBattleRestart
{
    public List<string> Calls { get; } = [];

    public void InitData(bool isRetry) => Calls.Add(isRetry ? "InitData(retry)" : "InitData");

    public void StepController(GameEnum.BattleStep step) => Calls.Add(step.ToString());
}
