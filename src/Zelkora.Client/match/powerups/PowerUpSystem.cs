/*
 * Keeps one power-up in play and cycles it. PowerUpReset empties the bar and draws a kind,
 * FillPowerupBar adds one charge per call, and a press of Use on a full bar places the kind on the
 * active card and resets again. The kind and the charge live in fields here, while the stock lives
 * in the Ledger and changes when the server replies. In the tutorial the Use button takes a
 * shorter path that checks neither charge nor stock and sends no request.
 */
namespace Zelkora.Client.Match;

/// <summary>Charges, places and sells the power-ups of a classic match, and lays the eggs that its cards start with.</summary>
sealed class PowerUpSystem : Manager<PowerUpSystem>
{
    /// <summary>
    /// Upper end of the clamp on PowerUp_NumberOfSplits: 50 is stored as 36 and 0 as 1. The lower
    /// end keeps the view from dividing by zero.
    /// </summary>
    const int MostSplits = 36;

    readonly PowerUpView view;
    readonly SendOnce purchase = new();
    readonly bool isTutorial = App.IsIn(SceneNames.Tutorial);
    PowerupType currentPowerupType;
    int charge;

    public PowerUpSystem(PowerUpView view)
    {
        this.view = view;
        view.Use.Clicked += isTutorial ? ActivePowerUpInTutotial : UsePowerUp;
        view.Buy.Clicked += BuyInstantPowerUp;
    }

    /// <summary>The daubs that charge the bar.</summary>
    public static int PowerUp_NumberOfSplits { get; set => field = Math.Clamp(value, 1, MostSplits); } = 8;

    static InGamePowerupConfigs? Configs => GameEvents.MatchProperties?.InGamePowerupConfigs;

    /// <summary>
    /// A missing list becomes an empty one, and OfType also drops null entries, so callers can read
    /// each kind without a check. The list is built anew at every read.
    /// </summary>
    static List<UsePowerupConfig> Kinds => [.. (Configs?.UsePowerupConfig ?? []).OfType<UsePowerupConfig>()];

    /// <summary>
    /// Compares with &gt;= because the number of splits is static and can be lowered while a bar is
    /// partly charged.
    /// </summary>
    bool IsCharged => charge >= PowerUp_NumberOfSplits;

    // The tutorial spends nothing, so it needs nothing in stock either.
    bool HasStock => isTutorial || Ledger.Powerups > 0;

    /// <summary>The draws are independent, so two eggs may fall on one cell.</summary>
    public static void PutInitialChestEggOnCards(BingoCard card)
    {
        var rules = GameEvents.MatchProperties!;
        var least = Math.Clamp(rules.InitialChestEggPerCardMinCount, 0, BingoRules.Cells);
        // Clamping from least upwards keeps the range valid when the configured maximum lies below
        // the minimum. The upper bound of the draw is exclusive: 1 and 3 give one or two eggs,
        // while 2 and 2 give two.
        var bound = Math.Clamp(rules.InitialChestEggPerCardMaxCount, least, BingoRules.Cells);
        for (var eggs = App.Random.Next(least, bound); eggs > 0; eggs--)
        {
            var cell = App.Random.Next(BingoRules.Cells);
            // A draw that hits the free cell moves on to the next cell, which is therefore twice
            // as likely as the others.
            card[cell == BingoRules.FreeCell ? cell + 1 : cell] = CellState.Egg;
        }
    }

    /// <summary>The power-up on which a draw below the sum of all chances falls; none if no entry has a chance.</summary>
    public static PowerupType? Choose(IEnumerable<UsePowerupConfig> kinds, long draw) =>
        kinds.FirstOrDefault(kind => (draw -= kind.Chance) < 0)?.PowerupType switch
        {
            null => null,
            PowerupType.Lightning => PowerupType.Lightning,
            PowerupType.DaubPlacer => PowerupType.DaubPlacer,
            _ => PowerupType.EggPlacer,
        };

    /// <summary>Empties the bar and draws the next power-up. A match without power-ups hides the bar instead.</summary>
    public void PowerUpReset()
    {
        view.Visible =
            isTutorial || (GameManager.IsClassic && Configs is { BuyPowerupConfig: not null, UsePowerupConfig: not null });
        // A hidden bar returns before the draw, so charge and kind stay as they were.
        if (!view.Visible)
            return;

        charge = 0;
        view.ShowCharge(charge, PowerUp_NumberOfSplits);
        ShowUseOrBuy();
        SetPowerUpText();
        if (!isTutorial)
        {
            // Summing as long avoids int overflow, and the floor of 0 keeps NextInt64 from
            // throwing. With chances 50, 30 and 20 the total is 100; a draw of 60 leaves 10 after
            // the first entry and falls below zero at the second, which is chosen. If no entry has
            // a chance, the previous kind stays.
            var total = Math.Max(0, Kinds.Sum(kind => (long)kind.Chance));
            currentPowerupType = Choose(Kinds, App.Random.NextInt64(total)) ?? currentPowerupType;
            AnalyticsManager.Instance.PowerUpRefill(currentPowerupType);
        }

        view.ShowNext(currentPowerupType switch
        {
            PowerupType.Lightning => Art.Powerup,
            PowerupType.DaubPlacer => GameManager.Instance.SelectedSprite,
            _ => Art.Egg,
        });
    }

    /// <summary>
    /// Without stock nothing is charged, and a full bar ignores further calls. With 8 splits the
    /// eighth call fills the bar and plays the sound once; a ninth returns at the top.
    /// </summary>
    public void FillPowerupBar()
    {
        if (!HasStock || IsCharged)
            return;

        view.ShowCharge(++charge, PowerUp_NumberOfSplits);
        if (IsCharged && view.IsShown)
            SoundManager.Instance.PlayEffect(Sfx.PowerUpReady);
    }

    public void SetPowerUpText() => view.ShowCount(Ledger.Powerups);

    /// <summary>
    /// Removes the cell it returns, so that one placement can't hit a cell twice. The list must not
    /// be empty, or the index throws.
    /// </summary>
    static int TakeAny(List<int> cells)
    {
        var index = App.Random.Next(cells.Count);
        var cell = cells[index];
        cells.RemoveAt(index);
        return cell;
    }

    void ActivePowerUpInTutotial()
    {
        SoundManager.Instance.PutPowerupSound();
        PutPowerupOnCard();
    }

    void ShowUseOrBuy() => view.OfferRefill(!HasStock, Configs?.BuyPowerupConfig?.RequiredCoin ?? 0);

    void UsePowerUp()
    {
        var card = BingoLogic.Instance.ActiveCard;
        // A press does nothing, not even a shake, once the card has its bingo or has no free cell
        // left. This holds for daubs too, although they could also land on other cells.
        if (card.HasBingoed || card.CellsWhere(state => state == CellState.Free).Count == 0)
            return;

        if (IsCharged && HasStock)
        {
            // The power-up is placed at once, but the stock falls when the reply arrives.
            ServerManager.Connection.Send(
                new UsePowerupRequest(), _ => InGameSceneRequestsManager.ApplyChangesToCurrencies(0, 0, -1, 0));
            PutPowerupOnCard();
            AnalyticsManager.Instance.PowerUpCurrencyAnalytics(false, 1, "InMatch", "UsedPowerUp");
            AnalyticsManager.Instance.UsedPowerUp();
            SoundManager.Instance.PutPowerupSound();
        }
        else
        {
            view.Shake();
            // The reset after a placement may still have counted the unit just used, so a failed
            // press checks the stock again and swaps in Buy if it has run out.
            ShowUseOrBuy();
        }
    }

    void PutPowerupOnCard()
    {
        var card = BingoLogic.Instance.ActiveCard;
        // Daubs may land on any cell not yet daubed, eggs and lightning included; the other kinds
        // need a free cell, so they overwrite nothing.
        var cells = card.CellsWhere(
            state => currentPowerupType == PowerupType.DaubPlacer ? state != CellState.Daubed : state == CellState.Free);
        // Ends early when the cells run out: an amount of 3 on two cells places 2. The tutorial
        // uses one fixed cell and leaves the list alone, so there the amount ends the loop.
        for (var left = DrawAmount(); left > 0 && cells.Count > 0; left--)
        {
            var cell = isTutorial ? TutorialCards.LightningCell : TakeAny(cells);
            if (currentPowerupType == PowerupType.DaubPlacer)
            {
                BingoLogic.Instance.PutPowerupDaubsOnCard(cell);
            }
            else if (currentPowerupType == PowerupType.Lightning)
            {
                card[cell] = CellState.Lightning;
            }
            else
            {
                Debugger.Log("ChestEgg ");
                card[cell] = CellState.Egg;
            }
        }

        // Must come before the reset, which replaces the icon that the sparkle is made of.
        Effects.Sparkle(view.CanvasCenter, count: 14, view.Use.Icon.Sprite!);
        PowerUpReset();
    }

    /// <summary>
    /// Picks one entry of the configured amounts with equal chance, so 1, 1, 3 gives 3 in a third
    /// of the draws. An empty list or an unlisted kind gives 0, and nothing is placed.
    /// </summary>
    int DrawAmount()
    {
        if (currentPowerupType == PowerupType.Lightning)
            return 1;

        var amounts = Kinds.Find(kind => kind.PowerupType == currentPowerupType)?.Amounts ?? [];
        return amounts.ElementAtOrDefault(App.Random.Next(amounts.Count));
    }

    void BuyInstantPowerUp()
    {
        // Relies on Buy being offered only without stock: the tutorial counts as stocked, and
        // elsewhere PowerUpReset hides the view when this config is missing.
        var refill = Configs!.BuyPowerupConfig!;
        if (DataSync.HasCoinsFor(refill.RequiredCoin))
            purchase.Send(new UsePowerupRequest(), _ => OnBought(refill), overlay: false);
    }

    /// <summary>
    /// Takes the offer read at the press, so price and count stay those of that moment even if the
    /// settings change before the reply. The ledger changes first, because ShowUseOrBuy reads the
    /// new stock from it. The charge is left as it was.
    /// </summary>
    void OnBought(BuyPowerupConfig refill)
    {
        InGameSceneRequestsManager.ApplyChangesToCurrencies(-refill.RequiredCoin, 0, refill.PowerupCount, 0);
        AnalyticsManager.Instance.BoughtInstantPowerUpRefill();
        AnalyticsManager.Instance.CoinCurrencyAnalytics(false, refill.RequiredCoin, "InMatch", "BuyInstantPowerUp");
        AnalyticsManager.Instance.PowerUpCurrencyAnalytics(true, refill.PowerupCount, "InMatch", "BuyInstantPowerUp");
        SoundManager.Current?.StarCurrencySound();
        ShowUseOrBuy();
        view.Punch();
    }
}
