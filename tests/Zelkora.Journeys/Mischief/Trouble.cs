namespace Zelkora.Journeys.Mischief;

/// <summary>What goes wrong around the monkey while he plays. This one leaves him in peace.</summary>
class Trouble
{
    /// <summary>Whether it tells the game what is not so, which may rightly shut a way, as a level that opens no pack.</summary>
    public virtual bool Misinforms => false;

    /// <summary>Called before each prank, with what tells whether the monkey's game is between a payment and its grant.</summary>
    public virtual void Stir(Monkey monkey, Payments payments)
    {
    }

    /// <summary>Puts everything right again, until the next <see cref="Stir"/>.</summary>
    public virtual void Calm()
    {
    }

    /// <summary>Tells, at the end of a tour, how often it struck where it aimed.</summary>
    public virtual void Tally(Action<string> tell)
    {
    }

    /// <summary>What it never did in a whole tour, which then proves nothing of it; null once it has struck.</summary>
    public virtual string? NeverStruck => null;
}
