namespace Zelkora.Journeys.Mischief;

/// <summary>What goes wrong around the monkey while he plays. This one leaves him in peace.</summary>
class Trouble
{
    /// <summary>Called before each prank.</summary>
    public virtual void Stir(Monkey monkey)
    {
    }

    /// <summary>Puts everything right again, until the next <see cref="Stir"/>.</summary>
    public virtual void Calm()
    {
    }
}
