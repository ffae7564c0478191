using System.Diagnostics;
using SDL;
using Zelkora.Engine;
using static SDL.SDL3;

namespace Zelkora.Desktop;

/// <summary>Steps the stage at its fixed rate, draws when the picture changed and otherwise sleeps on the event queue.</summary>
sealed unsafe class GameLoop(GameWindow window, Stage stage, Action save)
{
    /// <summary>A slow machine skips this many pictures to keep time; after a longer stall the time is let go.</summary>
    const int MaxStepsPerDraw = 5;

    static readonly TimeSpan StepTime = TimeSpan.FromSeconds(1.0 / Stage.StepsPerSecond);

    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan nextStep;
    bool quitting;
    bool minimised;
    bool windowIsStale = true;

    public void Run()
    {
        // The first step builds the first screen, which takes a while and needs the canvas's shape but not the window, so it
        // is taken before the window shows, while its icon is drawn.
        window.Fit(stage);
        nextStep = clock.Elapsed + StepTime;
        stage.Step();
        window.Show();
        while (!quitting)
        {
            if (!minimised && clock.Elapsed >= nextStep)
                Advance();
            TakeEvents();
        }
    }

    void Advance()
    {
        for (var steps = 0; steps < MaxStepsPerDraw && clock.Elapsed >= nextStep; steps++)
        {
            stage.Step();
            nextStep += StepTime;
        }

        if (nextStep < clock.Elapsed)
            nextStep = clock.Elapsed;
        window.AcceptText(stage.Input.Focused is not null);
        window.TakeIcon();
        if (stage.NeedsDraw || windowIsStale)
            window.Draw(stage, whole: windowIsStale);
        windowIsStale = false;
    }

    void TakeEvents()
    {
        var wait = minimised ? Timeout.Infinite : (int)Math.Max(0, Math.Ceiling((nextStep - clock.Elapsed).TotalMilliseconds));
        SDL_Event message;
        for (bool any = SDL_WaitEventTimeout(&message, wait); any; any = SDL_PollEvent(&message))
        {
            HandleWindow(message);
            HandleInput(message);
        }
    }

    void HandleWindow(in SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                quitting = true;
                break;
            case SDL_EventType.SDL_EVENT_USER:
                window.Raise();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Fit(stage);
                windowIsStale = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
        }
    }

    void HandleInput(in SDL_Event message)
    {
        var input = stage.Input;
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToCanvas(message.motion.x, message.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when message.button.button == SDL_BUTTON_LEFT:
                input.PointerDown(window.ToCanvas(message.button.x, message.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when message.button.button == SDL_BUTTON_LEFT:
                input.PointerUp(window.ToCanvas(message.button.x, message.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when message.wheel.y != 0:
                input.Wheel(message.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TextInput(message.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Translate(message.key.key, message.key.mod) is { } key:
                // A held Esc must not close one popup after another, nor a held Enter send twice.
                if (!message.key.repeat || key is not (Key.Back or Key.Enter))
                    input.KeyDown(key, shift: (message.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
        }
    }

    void SetMinimised(bool value)
    {
        if (minimised == value)
            return;
        minimised = value;
        nextStep = clock.Elapsed;
        stage.SetPaused(value);

        // No step follows a pause to write what the game stored on hearing of it.
        save();
    }
}
