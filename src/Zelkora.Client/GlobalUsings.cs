global using System.Numerics;
global using Localization;
global using SkiaSharp;
global using Zelkora.Client;
global using Zelkora.Engine;
global using Zelkora.Models;
global using Zelkora.Platform;
global using static Zelkora.Engine.Strokes;
global using Timer = Zelkora.Client.Shell.Timer;
