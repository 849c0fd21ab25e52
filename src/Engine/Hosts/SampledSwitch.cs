namespace Engine.Hosts;

/// <summary>
/// One button or key sampled after every event poll: the changes it saw, handed to the frames one per frame and in order,
/// so a press and release that both come between two frames reach the game as a press, then a release.
/// </summary>
internal struct SampledSwitch
{
    private bool _sampled;
    private bool _delivered;
    private int _pending;

    /// <summary>Records the state one poll found.</summary>
    public void Sample(bool held)
    {
        if (held == _sampled) return;
        _sampled = held;
        _pending++;
    }

    /// <summary>The state for the coming frame: the next change not yet delivered, or the state as it stands.</summary>
    public bool Next()
    {
        if (_pending > 0)
        {
            _delivered = !_delivered;
            _pending--;
        }
        return _delivered;
    }
}
