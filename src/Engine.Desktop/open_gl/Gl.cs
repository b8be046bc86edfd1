/*
 * Resolves the driver's functions by name into function pointers, which callers use like methods,
 * and holds the numbers those calls take. The constants are compiled into their users, so reading
 * one resolves nothing. The first use of a pointer runs all the initialisers in written order,
 * each through GlLoader.Find, which tries the library's exports and then the driver's own lookup.
 * If Find throws there, the type stays unusable for the rest of the process. Nothing compares a
 * signature with the driver's function, so a wrong parameter type would compile and then corrupt
 * the call.
 */
namespace GlintDash.Engine.Desktop;

/// <summary>The part of OpenGL 3.3 that the renderer uses. Usable once the window is open.</summary>
internal static unsafe class Gl
{
    public const uint Triangles = 4;
    public const uint UnsignedByte = 0x1401;
    /// <summary>
    /// GpuMesh passes its int indices under this type. Both are 32 bits wide, so indices from zero
    /// up keep their value without conversion.
    /// </summary>
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;

    /// <summary>
    /// A bit mask, as is DepthBufferBit, so one call can take both: 0x4000 | 0x100 = 0x4100.
    /// </summary>
    public const uint ColorBufferBit = 0x4000;
    public const uint DepthBufferBit = 0x100;
    public const uint DepthTest = 0xB71;
    public const uint CullFaceTest = 0xB44;
    public const uint Blend = 0xBE2;
    public const uint ScissorTest = 0xC11;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint Dither = 0xBD0;
    /// <summary>
    /// Lets a fragment at exactly the stored depth pass, which OpenGL's default comparison,
    /// strictly less, would reject.
    /// </summary>
    public const uint LessOrEqual = 0x203;
    public const uint Clockwise = 0x900;
    public const uint CounterClockwise = 0x901;

    public const uint Zero = 0;
    public const uint One = 1;
    /// <summary>
    /// With One for the source, this suits colours already multiplied by their alpha: at alpha 0.25
    /// the source is added whole and 0.75 of what lies beneath is kept.
    /// </summary>
    public const uint OneMinusSourceAlpha = 0x303;

    public const uint SamplesPassed = 0x8914;
    /// <summary>
    /// Asking for this makes the driver wait until the query's count is ready, so asking right
    /// after the draw can stall the processor.
    /// </summary>
    public const uint QueryResult = 0x8866;

    public const uint ArrayBuffer = 0x8892;
    public const uint ElementArrayBuffer = 0x8893;
    public const uint UniformBuffer = 0x8A11;
    /// <summary>
    /// StreamDraw and StaticDraw are hints about how often a buffer is refilled. They can change
    /// its speed but not what may be done with it.
    /// </summary>
    public const uint StreamDraw = 0x88E0;
    public const uint StaticDraw = 0x88E4;

    public const uint Texture2D = 0xDE1;
    /// <summary>
    /// Texture units count up from here, so unit 3 is Texture0 + 3 = 0x84C3. A sampler uniform
    /// takes the bare 3 instead.
    /// </summary>
    public const uint Texture0 = 0x84C0;
    public const uint TextureMinFilter = 0x2801;
    public const uint TextureWrapS = 0x2802;
    public const uint TextureWrapT = 0x2803;
    /// <summary>
    /// Set to CompareToTexture, this makes a shadow sampler return the outcome of a depth
    /// comparison instead of the depth itself.
    /// </summary>
    public const uint TextureCompareMode = 0x884C;
    public const uint CompareToTexture = 0x884E;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    /// <summary>
    /// Reads between mipmap levels, so the texture needs its whole chain of them. Without it the
    /// texture is incomplete and does not sample properly.
    /// </summary>
    public const uint LinearMipmapLinear = 0x2703;
    public const uint Repeat = 0x2901;
    public const uint ClampToEdge = 0x812F;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint DepthComponent = 0x1902;
    public const uint DepthComponent16 = 0x81A5;
    public const uint DepthComponent24 = 0x81A6;

    /// <summary>
    /// Binding here sets both the drawing and the reading target, while ReadFramebuffer sets only
    /// the reading one. DrawTarget.CopyInto needs that difference: it binds its source for reading
    /// last, so the destination stays bound for drawing.
    /// </summary>
    public const uint Framebuffer = 0x8D40;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment0 = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;

    public const uint FragmentShader = 0x8B30;
    public const uint VertexShader = 0x8B31;
    public const uint CompileStatus = 0x8B81;
    public const uint LinkStatus = 0x8B82;
    public const uint ActiveUniforms = 0x8B86;
    /// <summary>
    /// This and the type codes after it, up to Sampler2DShadow, are what GetActiveUniform reports
    /// as a uniform's type.
    /// </summary>
    public const uint FloatVec2 = 0x8B50;
    public const uint FloatVec3 = 0x8B51;
    public const uint FloatVec4 = 0x8B52;
    public const uint Sampler2D = 0x8B5E;
    public const uint Sampler2DShadow = 0x8B62;
    public const uint RendererName = 0x1F01;

    // An explicit static constructor keeps the runtime from binding the calls before there is a context.
    static Gl()
    {
    }

    /// <summary>
    /// GlNames.Switch chooses between this pointer and Disable, which works because the two have
    /// the same signature.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Enable =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glDisable");
    /// <summary>
    /// The viewport belongs to the context and not to a framebuffer, so DrawTarget.Bind sets it
    /// again along with the target.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)GlLoader.Find("glViewport");
    /// <summary>
    /// Takes left, bottom, width and height in pixels, measured from the lower left corner, so a
    /// rectangle measured from the top must be flipped first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)GlLoader.Find("glScissor");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)GlLoader.Find("glClearColor");
    /// <summary>
    /// Obeys the scissor rectangle and the depth mask: with depth writes off, the depth bit clears
    /// nothing.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glClear");
    /// <summary>
    /// OpenGL's booleans are one byte, so they are declared as byte, with 0 for false and 1 for
    /// true. A C# bool would make the pointer type unusable without marshalling care.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask =
        (delegate* unmanaged<byte, void>)GlLoader.Find("glDepthMask");
    public static readonly delegate* unmanaged<uint, void> DepthFunc =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glDepthFunc");
    public static readonly delegate* unmanaged<uint, void> FrontFace =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glFrontFace");
    /// <summary>
    /// Takes the source and destination factors for colour, then the same pair for alpha.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> BlendFuncSeparate =
        (delegate* unmanaged<uint, uint, uint, uint, void>)GlLoader.Find("glBlendFuncSeparate");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)GlLoader.Find("glPolygonOffset");
    /// <summary>
    /// Only sends the queued commands on their way, whereas Finish blocks until they are done.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush =
        (delegate* unmanaged<void>)GlLoader.Find("glFlush");
    public static readonly delegate* unmanaged<void> Finish =
        (delegate* unmanaged<void>)GlLoader.Find("glFinish");
    /// <summary>
    /// The Gen and Delete functions share this shape of a count and a pointer to names, which lets
    /// GlNames.Make and GlNames.Delete take them as arguments.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenQueries =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glGenQueries");
    public static readonly delegate* unmanaged<uint, uint, void> BeginQuery =
        (delegate* unmanaged<uint, uint, void>)GlLoader.Find("glBeginQuery");
    public static readonly delegate* unmanaged<uint, void> EndQuery =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glEndQuery");
    public static readonly delegate* unmanaged<uint, uint, ulong*, void> GetQueryObjectui64v =
        (delegate* unmanaged<uint, uint, ulong*, void>)GlLoader.Find("glGetQueryObjectui64v");
    /// <summary>
    /// The text ends in a zero and belongs to the driver, so it must not be freed. Driver.Name
    /// copies it into a string.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*> GetString =
        (delegate* unmanaged<uint, byte*>)GlLoader.Find("glGetString");
    /// <summary>
    /// Reads from the framebuffer bound for reading, bottom row first. A multisampled one cannot be
    /// read this way and has to be blitted into a plain one beforehand.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)GlLoader.Find("glReadPixels");

    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer =
        (delegate* unmanaged<uint, uint, void>)GlLoader.Find("glBindBuffer");
    /// <summary>
    /// Binds to the numbered slot and to the general target as well, so it replaces what BindBuffer
    /// had set there.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase =
        (delegate* unmanaged<uint, uint, uint, void>)GlLoader.Find("glBindBufferBase");
    /// <summary>
    /// The size is in bytes, not items, and the old contents are dropped whole. GlNames.Fill does
    /// the multiplication: 10 items of 12 bytes give 120.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)GlLoader.Find("glBufferData");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glBindVertexArray");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glEnableVertexAttribArray");
    public static readonly delegate* unmanaged<uint, uint, void> VertexAttribDivisor =
        (delegate* unmanaged<uint, uint, void>)GlLoader.Find("glVertexAttribDivisor");
    /// <summary>
    /// Remembers the buffer bound to ArrayBuffer at the time of the call, so the right one must be
    /// bound first. A stride of 0 means tightly packed, and the last argument is a byte offset into
    /// that buffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)GlLoader.Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays =
        (delegate* unmanaged<uint, int, int, void>)GlLoader.Find("glDrawArrays");
    /// <summary>
    /// The fourth argument is a byte offset into the bound index buffer, and the last is the number
    /// of instances.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<uint, int, uint, nint, int, void>)GlLoader.Find("glDrawElementsInstanced");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glDeleteTextures");
    public static readonly delegate* unmanaged<uint, void> ActiveTexture =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)GlLoader.Find("glBindTexture");
    /// <summary>
    /// OpenGL declares the value as a signed int. Taking it as uint keeps the same 32 bits and lets
    /// the constants above pass without a cast.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)GlLoader.Find("glTexParameteri");
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glGenerateMipmap");
    /// <summary>
    /// A null pointer for the pixels allocates the texture without filling it, as long as no unpack
    /// buffer is bound.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)GlLoader.Find("glTexImage2D");

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)GlLoader.Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)GlLoader.Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)GlLoader.Find("glBindRenderbuffer");
    /// <summary>
    /// Zero samples give ordinary storage, so DrawTarget uses this one call for both its smooth and
    /// its plain targets.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)GlLoader.Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)GlLoader.Find("glFramebufferRenderbuffer");
    /// <summary>
    /// Zero means no colour buffer, which a framebuffer with depth alone needs here and in
    /// ReadBuffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DrawBuffer =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glDrawBuffer");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glReadBuffer");
    /// <summary>
    /// Takes the corners of the source, then those of the destination. From a multisampled source
    /// it also merges the samples, and then both rectangles must have the same size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>
        BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)
            GlLoader.Find("glBlitFramebuffer");

    public static readonly delegate* unmanaged<uint, uint> CreateShader =
        (delegate* unmanaged<uint, uint>)GlLoader.Find("glCreateShader");
    public static readonly delegate* unmanaged<uint, void> DeleteShader =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glDeleteShader");
    /// <summary>
    /// A null array of lengths means that each text ends in a zero. The driver copies the text, so
    /// its memory need only stay pinned during the call.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)GlLoader.Find("glShaderSource");
    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glCompileShader");
    /// <summary>
    /// Compiling reports failure only through this query, with CompileStatus giving 0. GetProgramiv
    /// does the same for linking with LinkStatus.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetShaderiv =
        (delegate* unmanaged<uint, uint, int*, void>)GlLoader.Find("glGetShaderiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)GlLoader.Find("glGetShaderInfoLog");
    public static readonly delegate* unmanaged<uint> CreateProgram =
        (delegate* unmanaged<uint>)GlLoader.Find("glCreateProgram");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)GlLoader.Find("glAttachShader");
    public static readonly delegate* unmanaged<uint, void> LinkProgram =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glLinkProgram");
    public static readonly delegate* unmanaged<uint, void> UseProgram =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glUseProgram");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, uint, int*, void>)GlLoader.Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)GlLoader.Find("glGetProgramInfoLog");
    /// <summary>
    /// The index runs from 0 to the ActiveUniforms count less one and is not a location, which
    /// GetUniformLocation has to find from the name.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, int, int*, int*, uint*, byte*, void> GetActiveUniform =
        (delegate* unmanaged<uint, uint, int, int*, int*, uint*, byte*, void>)GlLoader.Find("glGetActiveUniform");
    /// <summary>
    /// The name must end in a zero, as GlLoader.Terminated makes it. The result is -1 when the
    /// linked program does not use that uniform.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)GlLoader.Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, int, float*, void> GetUniformfv =
        (delegate* unmanaged<uint, int, float*, void>)GlLoader.Find("glGetUniformfv");
    /// <summary>
    /// Like the other Uniform calls, this writes to the program in use, so UseProgram comes first.
    /// Location -1 is silently ignored.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)GlLoader.Find("glUniform1i");
    public static readonly delegate* unmanaged<int, float, void> Uniform1f =
        (delegate* unmanaged<int, float, void>)GlLoader.Find("glUniform1f");
    public static readonly delegate* unmanaged<int, float, float, void> Uniform2f =
        (delegate* unmanaged<int, float, float, void>)GlLoader.Find("glUniform2f");
    public static readonly delegate* unmanaged<int, float, float, float, void> Uniform3f =
        (delegate* unmanaged<int, float, float, float, void>)GlLoader.Find("glUniform3f");
    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f =
        (delegate* unmanaged<int, float, float, float, float, void>)GlLoader.Find("glUniform4f");
    /// <summary>
    /// The byte asks for a transpose. A Matrix4x4 can go with 0: its rows in memory are read as
    /// columns, which suits a shader that multiplies matrix by column vector.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, float*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, float*, void>)GlLoader.Find("glUniformMatrix4fv");
}
