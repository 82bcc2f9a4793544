namespace Haversack.Game.Battle;

public sealed class WaveByChapterInfo
{
    public required int chapter;
    public required int amountWave;
}

/// <summary>How many waves each chapter has. The studio's <c>campaign</c> command makes its file.</summary>
public sealed class WaveByChapterData : ScriptableObjectSingleton<WaveByChapterData>
{
    private const int WavesBeyondTable = 12;

    /// <summary>Read by position.</summary>
    public required List<WaveByChapterInfo> waveByChapterInfos;

    public int GetTotalWave(int chapter) =>
        chapter < waveByChapterInfos.Count ? waveByChapterInfos[chapter].amountWave : WavesBeyondTable;

    public override void Validate(TableCheck check) => check.That(waveByChapterInfos.All(info => info.amountWave > 0));
}
