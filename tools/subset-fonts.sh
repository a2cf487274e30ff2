#!/usr/bin/env bash
# Cuts the bundled fonts in content/fonts down to what the game writes. Run it after changing a Chinese, Japanese or
# Korean text, and commit what changes. The same texts always give the same bytes.
#
# Needs npm and pyftsubset (Debian: fonttools). The whole fonts are fetched once, into ~/.cache/linchpin-fonts.
set -euo pipefail
cd "$(dirname "$0")/.."

cache=${XDG_CACHE_HOME:-$HOME/.cache}/linchpin-fonts
tables=content/text/Localize
mkdir -p "$cache"

# subset NAME PACKAGE VERSION FILE OPTION...
subset() {
  local name=$1 package=$2 version=$3 file=$4
  shift 4
  local archive=$cache/expo-google-fonts-$package-$version.tgz whole=$cache/$package-$version
  if [ ! -f "$whole/$file" ]; then
    [ -f "$archive" ] || (cd "$cache" && npm pack --silent "@expo-google-fonts/$package@$version" >/dev/null)
    mkdir -p "$whole"
    tar -xzf "$archive" -C "$whole" --strip-components=1 package/LICENSE_FONT "package/$file"
  fi
  pyftsubset "$whole/$file" --output-file="content/fonts/$name.ttf" --no-hinting --notdef-outline --name-IDs='*' "$@"
  tr -d '\r' <"$whole/LICENSE_FONT" >"content/fonts/$name-OFL.txt"
}

# Alphabets are kept whole. Of the large scripts only the characters in use stay: those of the language's table and of
# its own name, which the settings show in every language.
latin=20-17F,18F,192,1A0-1B0,218-21B,259,2C6-2DD,300-323,1E9E,1EA0-1EF9
cyrillic=400-45F,490-491
signs=2010-2044,20AB-20BD,2116,2122,2212
arabic=20,600-6FF,200C-200F
kana=3001-3002,300C-300F,3041-30FF,FF01,FF08-FF09,FF0C,FF1A,FF1F

subset Nunito nunito 0.4.2 900Black/Nunito_900Black.ttf --unicodes=$latin,$cyrillic,$signs
subset BalooBhaijaan2 baloo-bhaijaan-2 0.4.2 800ExtraBold/BalooBhaijaan2_800ExtraBold.ttf \
  --unicodes=$arabic --layout-features='*'
subset MPlusRounded1c m-plus-rounded-1c 0.4.4 800ExtraBold/MPLUSRounded1c_800ExtraBold.ttf \
  --unicodes=$kana --text-file=$tables/Japanese.xml --text=日本語
subset NotoSansSC noto-sans-sc 0.4.3 900Black/NotoSansSC_900Black.ttf --text-file=$tables/Chinese.xml --text=简体中文
subset Jua jua 0.4.1 400Regular/Jua_400Regular.ttf --text-file=$tables/Korean.xml --text=한국어
