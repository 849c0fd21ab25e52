"""Writes a PNG shrunk by a whole factor (each output pixel the mean of a factor x factor block), as 8-bit RGB."""
import struct
import sys
import zlib

from png_check import pixels


def chunk(kind, body):
    return struct.pack(">I", len(body)) + kind + body + struct.pack(">I", zlib.crc32(kind + body) & 0xFFFFFFFF)


def shrink(source, target, factor):
    width, height, channels, rows = pixels(source)
    out_w, out_h = width // factor, height // factor
    raw = bytearray()
    for y in range(out_h):
        raw.append(0)
        block = rows[y * factor:(y + 1) * factor]
        for x in range(out_w):
            for c in range(3):
                total = sum(row[(x * factor + dx) * channels + c] for row in block for dx in range(factor))
                raw.append(total // (factor * factor))
    header = struct.pack(">IIBBBBB", out_w, out_h, 8, 2, 0, 0, 0)
    with open(target, "wb") as f:
        f.write(b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", header) + chunk(b"IDAT", zlib.compress(bytes(raw), 9)) + chunk(b"IEND", b""))


if __name__ == "__main__":
    shrink(sys.argv[1], sys.argv[2], int(sys.argv[3]))
