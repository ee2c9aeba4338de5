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

# fonttools cuts the Han font; llvm thins the macOS libraries to one processor and reads the system they need.
need "${game_packages[@]}" "${screen_packages[@]}" squashfs-tools zip python3-fonttools llvm-14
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
  # A macOS program is signed when its bundle is sealed, not as it is built.
  output=$(dotnet publish src/Wreckmunch.Desktop --configuration Release --runtime "$runtime" --self-contained \
    -p:RestoreLockedMode=true -p:DebugType=none -p:DebugSymbols=false -p:GameIcon="$work/icon/icon.ico" \
    -p:_EnableMacOSCodeSign=false --output "$folder" 2>&1) || {
    echo "$output" >&2
    return 1
  }
  # The native libraries' packages bring their debug files along, and the runtime its debugger's, its crash dumper, its
  # tracing hook and two spare garbage collectors, none of which a player's game loads.
  find "$folder" \( -name '*.pdb' -o -name 'createdump*' -o -name '*mscordaccore*' -o -name '*mscordbi*' \
    -o -name '*clrgc*' -o -name '*coreclrtraceptprovider*' -o -name 'Microsoft.DiaSymReader.Native.*' \) -delete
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
  cut_han_font "$folder/fonts"
  cp "$work/fonts/NotoSansCJK-Bold.ttc" "$folder/fonts/NotoSansCJK-Bold.ttc"
  notices "$runtime" "$folder/licences"
}

# The Han font is cut once to the characters of the text tables and of the texts drawn from the code (the languages'
# own names), a quarter of its size. It fails when one of them uses a character that no shipped font draws.
cut_han_font() {
  [ -f "$work/fonts/NotoSansCJK-Bold.ttc" ] && return
  mkdir -p "$work/fonts"
  NO_BUILD= ./playtest.sh code-texts "$work/code-texts" >/dev/null
  /usr/bin/python3 packaging/cut-font.py assets/text "$work/code-texts" "$1" "$work/fonts/NotoSansCJK-Bold.ttc"
}

# The licences and notices of the game and of every library and font that a package ships.
notices() {
  local runtime=$1 folder=$2 packages
  packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: *//')
  mkdir -p "$folder"
  cp packaging/licences/* "$folder/"
  # The Linux program carries the runtime that is compiled to native code with it.
  local runtime_pack="$packages/microsoft.netcore.app.runtime.$runtime"
  [ "$runtime" != linux-x64 ] || runtime_pack="$packages/microsoft.netcore.app.runtime.nativeaot.$runtime"
  runtime_pack="$runtime_pack/$(ls "$runtime_pack" | sort -V | tail -n 1)"
  cp "$runtime_pack/LICENSE.TXT" "$folder/dotnet-LICENSE.txt"
  cp "$runtime_pack/THIRD-PARTY-NOTICES.TXT" "$folder/dotnet-THIRD-PARTY-NOTICES.txt"
  local library version
  for library in SkiaSharp HarfBuzzSharp; do
    version=$(locked_version "$library")
    cp "$packages/${library,,}.nativeassets.linux/$version/LICENSE.txt" "$folder/$library-LICENSE.txt"
    cp "$packages/${library,,}.nativeassets.linux/$version/THIRD-PARTY-NOTICES.txt" "$folder/$library-THIRD-PARTY-NOTICES.txt"
  done
  cp /usr/share/doc/fonts-noto-core/copyright "$folder/NotoSansArabic-LICENSE.txt"
  cp /usr/share/doc/fonts-noto-cjk/copyright "$folder/NotoSansCJK-LICENSE.txt"
}

# The version of a library that the game's lock file holds.
locked_version() {
  /usr/bin/python3 -c 'import json, sys
for dependencies in json.load(open(sys.argv[1]))["dependencies"].values():
    if sys.argv[2] in dependencies:
        print(dependencies[sys.argv[2]]["resolved"])
        break' src/Wreckmunch.Desktop/packages.lock.json "$1"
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

# A macOS bundle keeps only code in Contents/MacOS and Contents/Frameworks, since every file there must carry a
# signature: the program, which holds the runtime and every managed library within it, in Contents/MacOS; the
# libraries' native parts, thinned to the bundle's processor, in Contents/Frameworks, where the game looks for them; and
# assets, fonts, licences and the icon in Contents/Resources. Info.plist promises the newest system that any of them
# was built for. The bundle is then sealed with an ad-hoc signature, and checked as macOS checks it.
mac_package() {
  local runtime=$1 bundle="$work/$1/$title.app" architecture
  local contents="$bundle/Contents"
  case "$runtime" in
    osx-arm64) architecture=arm64 ;;
    osx-x64) architecture=x86_64 ;;
  esac
  publish "$runtime" "$contents/MacOS"
  mkdir -p "$contents/Resources" "$contents/Frameworks"
  mv "$contents/MacOS/assets" "$contents/MacOS/fonts" "$contents/MacOS/licences" "$contents/Resources/"
  local library
  for library in libraylib.dylib libSkiaSharp.dylib libHarfBuzzSharp.dylib; do
    if llvm-lipo-14 "$contents/MacOS/$library" -verify_arch "$architecture" x86_64 arm64 2>/dev/null; then
      llvm-lipo-14 "$contents/MacOS/$library" -thin "$architecture" -output "$contents/Frameworks/$library"
      rm "$contents/MacOS/$library"
    else
      mv "$contents/MacOS/$library" "$contents/Frameworks/"
    fi
  done
  local file
  while IFS= read -r -d '' file; do
    llvm-lipo-14 -info "$file" 2>/dev/null | grep -q "is architecture: $architecture" || {
      echo "$file is not built for $architecture alone; it is not packaged." >&2
      return 1
    }
  done < <(find "$contents" -type f \( -name '*.dylib' -o -name "$name" \) -print0)

  cp "$work/icon/icon.icns" "$contents/Resources/icon.icns"
  local system
  system=$(newest_system "$contents")
  [ -n "$system" ] || {
    echo "No program or library of the $runtime bundle names the macOS it needs." >&2
    return 1
  }
  sed -e "s/@VERSION@/$version/g" -e "s/@SYSTEM@/$system/g" packaging/Info.plist >"$contents/Info.plist"
  printf 'APPL????' >"$contents/PkgInfo"
  chmod +x "$contents/MacOS/$name"
  # Sealed, then checked as macOS checks it: Info.plist and the seal well-formed, every signature whole, every file as
  # sealed.
  /usr/bin/python3 packaging/seal.py "$bundle" >/dev/null
  /usr/bin/python3 packaging/verify-bundle.py "$bundle" >/dev/null || {
    echo "The $runtime bundle does not pass its check." >&2
    return 1
  }
  rm -f "$out/$name-$version-$runtime.zip"
  (cd "$work/$runtime" && zip -q -r -9 -y -X "$out/$name-$version-$runtime.zip" "$title.app")
}

# The newest macOS that any program or library of a bundle was built for, which the bundle needs: newer files name it
# as the build version's minos, older ones in a version-min command of their own.
newest_system() {
  find "$1" -type f \( -name '*.dylib' -o -name "$name" \) -exec llvm-objdump-14 --macho --private-headers {} + |
    awk '$1 == "cmd" { command = $2 }
      $1 == "minos" || command == "LC_VERSION_MIN_MACOSX" && $1 == "version" { print $2 }' | sort -V | tail -n 1
}

for runtime in "${runtimes[@]}"; do
  case "$runtime" in
    linux-*) linux_package "$runtime" ;;
    win-*) windows_package "$runtime" ;;
    osx-*) mac_package "$runtime" ;;
  esac
done

ls -l "$out"
