#!/usr/bin/env bash
# Makes the packages that players download, from a locked restore: ./package.sh [linux-x64] [win-x64] [osx-arm64] [osx-x64]
# (all four by default). They are written to artifacts/packages/.
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

supported=(linux-x64 win-x64 osx-arm64 osx-x64)
runtimes=("$@")
[ ${#runtimes[@]} -gt 0 ] || runtimes=("${supported[@]}")

# The window and sound library ships a native part for only some systems; a package without it would not start.
for runtime in "${runtimes[@]}"; do
  if [[ ! " ${supported[*]} " =~ " $runtime " ]]; then
    echo "No package can be made for $runtime: the game runs on ${supported[*]}." >&2
    exit 2
  fi
done

need "${game_packages[@]}" "${screen_packages[@]}" squashfs-tools zip
dotnet tool restore --verbosity quiet >/dev/null
dotnet restore --locked-mode --verbosity quiet Wreckmunch.slnx

version=$(dotnet msbuild src/Wreckmunch.Desktop -getProperty:Version)
name=WreckMunch3
title="Wreck Munch 3"
work="$root/artifacts/package"
out="$root/artifacts/packages"
rm -rf "$work"
mkdir -p "$work" "$out"

NO_BUILD= ./playtest.sh icon "$work/icon" >/dev/null

native_library() {
  case "$1" in
    linux-*) echo libraylib.so ;;
    win-*) echo raylib.dll ;;
    osx-*) echo libraylib.dylib ;;
  esac
}

# Publishes the game for a system into a folder, self-contained, without debug files.
publish() {
  local runtime=$1 folder=$2 output
  output=$(dotnet publish src/Wreckmunch.Desktop --configuration Release --runtime "$runtime" --self-contained \
    -p:RestoreLockedMode=true -p:DebugType=none -p:DebugSymbols=false -p:GameIcon="$work/icon/icon.ico" \
    --output "$folder" 2>&1) || {
    echo "$output" >&2
    return 1
  }
  # The native libraries' packages bring their debug files along.
  find "$folder" -name '*.pdb' -delete
  [ -f "$folder/$(native_library "$runtime")" ] || {
    echo "The $runtime build lacks $(native_library "$runtime"); it is not packaged." >&2
    return 1
  }
  # Without them the languages of other scripts would hang on the fonts of the player's system.
  local font
  for font in NotoSansArabic-Bold.ttf NotoSansCJK-Bold.ttc; do
    [ -f "$folder/fonts/$font" ] || {
      echo "The $runtime build lacks fonts/$font; it is not packaged." >&2
      return 1
    }
  done
}

linux_package() {
  local runtime=$1 app="$work/$1/app"
  publish "$runtime" "$app"
  dotnet vpk pack --packId "$name" --packVersion "$version" --packDir "$app" --mainExe "$name" \
    --packTitle "$title" --packAuthors "The $title developers" --icon "$work/icon/icon.png" --categories Game \
    --compression gzip --delta None --runtime "$runtime" --outputDir "$work/$runtime/release" >/dev/null
  cp "$work/$runtime/release/$name.AppImage" "$out/$name-$version-$runtime.AppImage"
}

windows_package() {
  local runtime=$1 app="$work/$1/$title"
  publish "$runtime" "$app"
  rm -f "$out/$name-$version-$runtime.zip"
  (cd "$work/$runtime" && zip -q -r -9 -X "$out/$name-$version-$runtime.zip" "$title")
}

mac_package() {
  local runtime=$1 bundle="$work/$1/$title.app"
  publish "$runtime" "$bundle/Contents/MacOS"
  mkdir -p "$bundle/Contents/Resources"
  cp "$work/icon/icon.icns" "$bundle/Contents/Resources/icon.icns"
  sed "s/@VERSION@/$version/g" packaging/Info.plist >"$bundle/Contents/Info.plist"
  printf 'APPL????' >"$bundle/Contents/PkgInfo"
  chmod +x "$bundle/Contents/MacOS/$name"
  rm -f "$out/$name-$version-$runtime.zip"
  (cd "$work/$runtime" && zip -q -r -9 -y -X "$out/$name-$version-$runtime.zip" "$title.app")
}

for runtime in "${runtimes[@]}"; do
  case "$runtime" in
    linux-*) linux_package "$runtime" ;;
    win-*) windows_package "$runtime" ;;
    osx-*) mac_package "$runtime" ;;
  esac
done

ls -l "$out"
