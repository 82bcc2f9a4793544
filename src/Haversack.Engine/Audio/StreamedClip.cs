namespace Haversack.Engine.Audio;

/// <summary>
/// A long clip decoded a little ahead of the one voice that reads it, so that no whole piece of music is held. A worker
/// keeps a ring of frames filled; past the clip's end it goes on from the start, and a voice that does not loop stops
/// reading there.
/// </summary>
internal sealed class StreamedClip : IClipFrames, IThreadPoolWorkItem
{
    /// <summary>A second and a half: 256 KB of stereo, and time enough for a busy worker to catch up.</summary>
    private const int RingFrames = 1 << 16;

    private const int RefillFrames = RingFrames / 2;
    private const int ChunkFrames = 4096;

    private readonly Lock _decoding = new();
    private readonly short[] _ring;
    private readonly TaskCompletionSource _primed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private ClipDecoder? _decoder;

    // Frames count from the clip's start and on through its loops. Only the decoding lock moves _written, and only the
    // voice moves _needed.
    private long _written;
    private long _needed;
    private int _queued;
    private volatile bool _closed;

    public StreamedClip(AudioClip clip)
    {
        Clip = clip;
        _ring = new short[RingFrames * clip.Channels];
        Queue();
    }

    public AudioClip Clip { get; }

    /// <summary>Done when the ring is first full, so that a voice can begin at once.</summary>
    public Task Primed => _primed.Task;

    public Vector2 this[long frame] =>
        ClipDecoder.Frame(_ring, (int)(frame % RingFrames) * Clip.Channels, Clip.Channels);

    public bool Holds(long first, long last)
    {
        Volatile.Write(ref _needed, first);
        var written = Volatile.Read(ref _written);
        if (Volatile.Read(ref _queued) == 0 && first + RingFrames - written >= RefillFrames)
            Queue();
        if (last < written)
            return true;
        // Before the first frames the voice only begins a moment later, but after them a late frame would be heard as
        // a gap, so this thread decodes it.
        if (written == 0)
            return false;
        lock (_decoding)
            while (_written <= last && FillChunk()) { }
        return last < _written;
    }

    public void Close()
    {
        _closed = true;
        Queue();
    }

    /// <summary>Fills the ring on a thread of the pool, and lets the decoder go once the voice is done.</summary>
    void IThreadPoolWorkItem.Execute()
    {
        // A chunk at a time, so that a voice which has caught up waits for no more than one.
        var more = true;
        while (more)
            lock (_decoding)
                more = FillChunk();
        _primed.TrySetResult();
        // Cleared before _closed is read, so that a close which finds this fill still queued is seen by it.
        Interlocked.Exchange(ref _queued, 0);
        if (_closed)
            lock (_decoding)
            {
                _decoder?.Dispose();
                _decoder = null;
            }
    }

    private void Queue()
    {
        if (Interlocked.CompareExchange(ref _queued, 1, 0) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Decodes the next frames, if the ring has room and the voice still reads. Holds the decoding lock.</summary>
    private bool FillChunk()
    {
        var start = (int)(_written % RingFrames);
        var room = Math.Min(Volatile.Read(ref _needed) + RingFrames - _written, RingFrames - start);
        if (room <= 0 || _closed)
            return false;
        _decoder ??= new ClipDecoder(Clip);
        var frames = _decoder.Read(
            _ring.AsSpan(start * Clip.Channels, (int)Math.Min(room, ChunkFrames) * Clip.Channels)
        );
        if (frames == 0)
        {
            // The clip's end: the next frames are its start.
            _decoder.Dispose();
            _decoder = null;
        }
        Volatile.Write(ref _written, _written + frames);
        return true;
    }
}
