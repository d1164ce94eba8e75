// Where MonoGame and the engine use one name, the plain name is the engine's.
global using Color = Tarnvox.Engine.Color;
global using Texture = Tarnvox.Engine.Texture;
global using Xna = Microsoft.Xna.Framework;
