/*
 * Replaces a texture's pixels with a nearest-pixel or bilinear resample at a new size. Point and
 * Bilinear both enter ThreadedScale, which copies the source pixels out, works out the source step
 * per target pixel and has PointScale or BilinearScale fill the target array in row slices. The
 * slices share the scaler's fields but write disjoint rows, so only the count of finished slices
 * needs a lock. The texture itself is touched only by the calling thread, before the slices start
 * and after the last one has finished.
 */
using Engine;

/// <summary>
/// Resizes a texture in place, slicing the target rows over worker threads while the calling (main) thread scales
/// the last slice and waits. The state of a resize is kept per running app, so each app runs one resize at a time.
/// </summary>
public static class TextureScaler
{
    private static readonly Ambient<Scaler> Shared = new(static () => new Scaler());

    /// <summary>A half-open range of target rows [Start, End).</summary>
    public readonly record struct ThreadData(int Start, int End);

    public static void Point(Texture2D texture, int newWidth, int newHeight) => Shared.Value.ThreadedScale(texture, newWidth, newHeight, false);

    /// <summary>Needs a source of at least 2 × 2 pixels.</summary>
    public static void Bilinear(Texture2D texture, int newWidth, int newHeight) => Shared.Value.ThreadedScale(texture, newWidth, newHeight, true);

    private sealed class Scaler
    {
        private Color[]? _texColors;
        private Color[]? _newColors;
        private int _w;
        /// <summary>
        /// Source pixels per target pixel on each axis; set before a slice starts and only read by
        /// the slices.
        /// </summary>
        private float _ratioX;
        private float _ratioY;
        private int _w2;
        private int _finishCount;
        private Lock? _mutex;
        private int _running;

        public void ThreadedScale(Texture2D texture, int newWidth, int newHeight, bool useBilinear)
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(newWidth);
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(newHeight);
            if (useBilinear && (texture.Width < 2 || texture.Height < 2))
                throw new ArgumentException($"Bilinear scaling needs a source of at least 2 × 2 pixels, not {texture.Width} × {texture.Height}.", nameof(texture));
            // The flag is taken before the try block, so a refused call cannot reach the finally
            // that would release the running resize.
            if (Interlocked.Exchange(ref _running, 1) == 1)
                throw new InvalidOperationException("A texture resize is already running; resizes cannot overlap.");
            try
            {
                _texColors = texture.GetPixels();
                _newColors = new Color[newWidth * newHeight];
                if (useBilinear)
                {
                    // Equals (source - 1) / target, which leaves a right and lower neighbour for
                    // the last sample. From 4 to 8 pixels the step is 0.375, so x = 7 falls at
                    // 2.625 and blends columns 2 and 3.
                    _ratioX = 1f / (newWidth / (float)(texture.Width - 1));
                    _ratioY = 1f / (newHeight / (float)(texture.Height - 1));
                }
                else
                {
                    // From 4 to 8 pixels the step is 0.5, so x = 7 falls at 3.5 and copies column
                    // 3.
                    _ratioX = texture.Width / (float)newWidth;
                    _ratioY = texture.Height / (float)newHeight;
                }
                _w = texture.Width;
                _w2 = newWidth;
                // Capping at the row count gives each slice at least one row.
                var cores = Math.Min(Environment.ProcessorCount, newHeight);
                _finishCount = 0;
                _mutex ??= new Lock();
                Action<ThreadData> scale = useBilinear ? BilinearScale : PointScale;

                if (cores > 1)
                {
                    // The remainder goes to the last slice: 10 rows on 4 cores give 0-2, 2-4 and
                    // 4-6 to workers and 6-10 to the caller.
                    var slice = newHeight / cores;
                    for (var i = 0; i < cores - 1; i++)
                    {
                        // Declared inside the loop so that each thread's lambda captures its own
                        // range.
                        var rows = new ThreadData(slice * i, slice * (i + 1));
                        new Thread(() => scale(rows)) { IsBackground = true }.Start();
                    }
                    scale(new ThreadData(slice * (cores - 1), newHeight));
                    // The caller's own slice is counted too. Reading the count under the workers'
                    // lock also makes their pixel writes visible here.
                    while (FinishCount() < cores)
    #pragma warning disable RS0030 // the main thread blocks until the workers are done, as a resize is expected to
                        Thread.Sleep(1);
    #pragma warning restore RS0030
                }
                else
                {
                    scale(new ThreadData(0, newHeight));
                }

                // The texture must take its new size first, because the array holds newWidth *
                // newHeight pixels.
                texture.Reinitialize(newWidth, newHeight);
                texture.SetPixels(_newColors);
                texture.Apply();
            }
            finally
            {
                // The buffers are dropped before the flag is released; in the other order a resize
                // starting in between could lose its own.
                _texColors = null;
                _newColors = null;
                Volatile.Write(ref _running, 0);
            }
        }

        private void PointScale(ThreadData rows)
        {
            var source = _texColors!;
            var target = _newColors!;
            for (var y = rows.Start; y < rows.End; y++)
            {
                // Truncating before the multiplication keeps the offset on the start of a row.
                var sourceRow = (int)(_ratioY * y) * _w;
                var targetRow = y * _w2;
                // The column is truncated on its own: added to a large row offset in floats it could round past the row.
                for (var x = 0; x < _w2; x++)
                    target[targetRow + x] = source[sourceRow + (int)(_ratioX * x)];
            }
            Finish();
        }

        private void BilinearScale(ThreadData rows)
        {
            var source = _texColors!;
            var target = _newColors!;
            for (var y = rows.Start; y < rows.End; y++)
            {
                var yFloor = (int)MathF.Floor(y * _ratioY);
                var y1 = yFloor * _w;
                var y2 = (yFloor + 1) * _w;
                var ty = y * _ratioY - yFloor;
                var targetRow = y * _w2;
                for (var x = 0; x < _w2; x++)
                {
                    var xFloor = (int)MathF.Floor(x * _ratioX);
                    var tx = x * _ratioX - xFloor;
                    // Blends along x in the two neighbouring rows, then between those results by
                    // the fractional row ty.
                    var top = Color.LerpUnclamped(source[y1 + xFloor], source[y1 + xFloor + 1], tx);
                    var bottom = Color.LerpUnclamped(source[y2 + xFloor], source[y2 + xFloor + 1], tx);
                    target[targetRow + x] = Color.LerpUnclamped(top, bottom, ty);
                }
            }
            Finish();
        }

        private void Finish()
        {
            lock (_mutex!)
                _finishCount++;
        }

        private int FinishCount()
        {
            lock (_mutex!)
                return _finishCount;
        }
    }
}
