namespace Zelkora.Journeys.Mischief;

/// <summary>What goes wrong around the monkey while he plays. This one leaves him in peace.</summary>
class Trouble
{
    /// <summary>Whether it tells the game what is not so, which may rightly shut a way, as a level that opens no pack.</summary>
    public virtual bool Misinforms => false;

    /// <summary>Called before each prank.</summary>
    public virtual void Stir(Monkey monkey)
    {
    }

    /// <summary>Puts everything right again, until the next <see cref="Stir"/>.</summary>
    public virtual void Calm()
    {
    }
}
