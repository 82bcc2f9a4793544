namespace Haversack.Playtesting;

/// <summary>A feature's pictures for the <c>gallery</c> command, which finds every such class by itself.</summary>
internal interface IGallery
{
    IEnumerable<Shot> Shots();
}
