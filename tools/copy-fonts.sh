#!/usr/bin/env bash
# Copies the game's bundled fonts and their licences from Debian's font packages into assets/fonts.
# DejaVu Sans covers Latin, Vietnamese, Turkish, Cyrillic and Arabic; Droid Sans Fallback covers Chinese and Japanese.
set -euo pipefail
cd "$(dirname "$0")/.."
dest=assets/fonts
mkdir -p "$dest"

for p in fonts-dejavu-core fonts-droid-fallback; do
  dpkg -s "$p" >/dev/null 2>&1 || { echo "install the Debian package $p first" >&2; exit 1; }
done

cp /usr/share/fonts/truetype/dejavu/DejaVuSans.ttf "$dest/"
cp /usr/share/doc/fonts-dejavu-core/copyright "$dest/DejaVuSans.LICENSE.txt"
cp /usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf "$dest/"
{ cat /usr/share/doc/fonts-droid-fallback/copyright; echo; cat /usr/share/common-licenses/Apache-2.0; } > "$dest/DroidSansFallbackFull.LICENSE.txt"
echo "fonts copied to $dest"
