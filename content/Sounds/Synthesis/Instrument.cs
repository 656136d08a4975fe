namespace Tovrena.Content;

/// <summary>Renders one note; an instrument that is struck rings for its own time however long the note is held.</summary>
internal delegate float[] Instrument(float hertz, float held);
